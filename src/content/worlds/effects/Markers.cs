/*
 * Hangs tap signs on a parent by stacking badges, from the bubble up to the icon, on a child made
 * by Hovering that bobs in a loop. The caller gets that child back, and the badges move with it.
 */
namespace Glowtown.Content;

/// <summary>The hovering signs that ask for a tap.</summary>
internal static class Markers
{
    /// <summary>
    /// Layers count up from here to 7, below the 10 where the pooled bubbles start.
    /// </summary>
    private const int Order = 5;

    public static SceneObject ForSale(SceneObject parent, string icon, float height)
    {
        var marker = Hovering(parent, "Marker", new Vector3(0, height, 0));
        marker.AddBadge("world/bubble", 3.1f, Order);
        marker.AddBadge("world/progress", 3.1f, Order + 1).Color = Palette.BuyGreen;
        marker.AddBadge($"icons/{icon}", 1.3f, Order + 2);
        return marker;
    }

    public static SceneObject Upgrade(SceneObject parent, Vector3 localPosition)
    {
        var marker = Hovering(parent, "Upgrade marker", localPosition);
        marker.AddBadge("world/bubble", 1.9f, Order);
        marker.AddBadge("icons/upgrade", 0.95f, Order + 1);
        return marker;
    }

    private static SceneObject Hovering(SceneObject parent, string name, Vector3 localPosition) =>
        parent.AddChild(name).MovedTo(localPosition).Looping(AnimationClip.Loop(1.4f).Bob(y: 0.2f));
}
