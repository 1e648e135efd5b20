/*
 * Makes the buyable plots: a BuildingPlatform on a marked root, with an "Offer" child that holds
 * the pad, the marker and the tap targets. ForRoom calls ForSale first and then extends its result
 * with a room-wide tap area, the decorators' works and an easel. SalonInterior assigns the
 * returned platform to the building that belongs there.
 */
using Game;
using Game.Buildings;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The ground where a building will stand, and the sign that offers it.</summary>
internal static class Plots
{
    private const float MarkerHeight = 2.4f;
    private const float PadLevel = 0.03f;

    public static BuildingPlatform ForSale(SceneObject site, Placement at, Vector2 size, string icon)
    {
        var root = at.Mark(site, $"Plot ({icon})");
        var plot = root.Add(new BuildingPlatform());

        var offer = plot.readyToBuy = root.AddChild("Offer");
        offer.AddShape("Pad", Pad(size)).Looping(AnimationClip.Loop(1.4f).Pulse(0.012f));
        Markers.ForSale(offer, icon, MarkerHeight);

        // Only the offer takes taps, so it can rank with the buildings round it and the nearest wins.
        offer.Add(new BoxCollider { Center = new(0, 0.2f, 0), Size = new(size.X, 0.4f, size.Y) });
        // A second target round the floating marker lets a tap on the icon count as well as one on
        // the pad.
        offer.Add(new BoxCollider { Center = new(0, MarkerHeight, 0), Size = new(1.8f) });
        offer.Add(new ClickableObject()).onClick.Wire(plot.Click);

        plot.enoughMoneyEffect = root.AddChild(WorldEffects.Twinkle(MathF.Min(size.X, size.Y) / 2));
        return plot;
    }

    /// <summary>A room's plot, which the decorators have to themselves until it is built.</summary>
    public static BuildingPlatform ForRoom(SceneObject site, Placement at, int index, string icon)
    {
        var size = SalonPlan.RoomSize;
        var plot = ForSale(site, at, size - new Vector2(4.2f, 3.4f), icon);
        // The pad is smaller than the room, so this adds a target over the whole floor. ForSale
        // has already set readyToBuy, which the null-forgiving mark relies on.
        plot.readyToBuy!.Add(new BoxCollider { Size = new(size.X, 0.4f, size.Y) });
        plot.blockObstacle = plot.Owner.AddShape("Works", DecoratorsThings.Room(size, index));
        plot.blockObstacle.Add(new NavObstacle { Size = size - new Vector2(0.2f) });

        var corner = new Placement(at.X + 0.4f, at.Z + 3.1f, 25);
        corner
            .Put(plot.blockObstacle.AddShape("Easel", DecoratorsThings.Easel(index)))
            .AddPoster($"icons/{icon}", 1, DecoratorsThings.EaselFace);
        return plot;
    }

    private static Shape Pad(Vector2 size)
    {
        // Dashes of 0.42 repeat every 0.7, and the cast drops the remainder: a side of 2.4 gets
        // (int)(1.7 / 0.7) = 2. A side under 1.4 gets none.
        Shape Dashes(float length) => Quad(0.42f, 0.12f).Row((int)((length - 0.7f) / 0.7f), x: 0.7f);

        var edge = size / 2 - new Vector2(0.25f);
        var dashes = Dashes(size.X).At(0, 0, edge.Y).MirrorZ() + Dashes(size.Y).TurnY(90).At(edge.X, 0, 0).MirrorX();
        // The plus shrinks with narrow pads: 2.4 wide gives a scale of 0.8, and from 3.9 on it
        // stays at 1.3.
        var plus = (Quad(1.1f, 0.34f) + Quad(0.34f, 1.1f)).Scaled(MathF.Min(1.3f, size.X / 3));
        return Group(
                Polygon(Outlines.RoundedRect(size.X, size.Y, 0.5f)).Paint(Palette.Mint),
                (dashes + plus).At(0, 0.01f, 0)
            )
            .At(0, PadLevel, 0);
    }
}
