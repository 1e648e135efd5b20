using Game.Customers;

namespace Glowtown.Content;

/// <summary>The passers-by of the street.</summary>
public static class Pedestrians
{
    /// <summary>One template of each of the townsfolk, for a route.</summary>
    public static Pedestrian[] Templates() => [.. Townsfolk.All.Select((_, index) => Create(index))];

    /// <summary>A pedestrian that the index chooses. Standing, it looks round; it also knows Chat, Wave and Idle.</summary>
    public static Pedestrian Create(int index, string stay = PersonStates.Queue)
    {
        var person = Townsfolk.All[index % Townsfolk.All.Count];
        var hair = person.Styles[index % person.Styles.Length].Template(person.Colors[index % person.Colors.Count]);
        var body = Bodies.Build($"pedestrian_{person.Name}", person.Look, PersonGraphs.Pedestrian, hair);
        return body.Owner.Add(
            new Pedestrian
            {
                moveAnimation = PersonStates.Move,
                stayAnimation = stay,
                speed = 1.25f + index % 3 * 0.1f,
            }
        );
    }
}
