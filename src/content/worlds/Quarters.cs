using Game.Customers;

namespace Glowtown.Content;

/// <summary>What the builders of all cities' surroundings do alike: plant trees and put people about.</summary>
/// <remarks>The camera only ever sees what faces south, west or up.</remarks>
internal abstract class Quarters(Scenery scenery, City city)
{
    protected const float South = 180;
    protected const float West = 270;

    protected static Rect Sight => CameraRig.Sight;

    protected Scenery Scenery => scenery;
    protected City City => city;

    protected void Plant(float x, float z) =>
        scenery.Add(city.Tree((int)(x + z)), new Placement(x, z, x * 40), shadow: 3.6f);

    protected void Stroll(int people, params Vector3[] points) =>
        Street.AddRoute(scenery.Root, people, PedestrianRoute.RouteType.PingPong, points);

    /// <summary>Two people who stand talking.</summary>
    protected void Chat(Placement middle, int firstLook)
    {
        for (var i = 0; i < 2; i++)
            Stand(middle.Offset(0, i == 0 ? -0.7f : 0.7f, turn: i * 180), firstLook + i, PersonStates.Chat);
    }

    protected SceneObject Stand(Placement at, int look, string pose)
    {
        var person = Pedestrians.Create(look, pose).Owner;
        person.Add(new SinglePedestrian());
        return at.Put(scenery.Root.AddChild(person));
    }

    /// <summary>Builds a hall across each end of the street, which runs through it along the shape's z.</summary>
    protected void HideStreetEnds(Action<Placement> build)
    {
        foreach (var x in (float[])[Street.WestEnd, Street.EastEnd])
            build(new Placement(x, (Street.NorthEdge + Street.SouthEdge) / 2, West));
    }
}
