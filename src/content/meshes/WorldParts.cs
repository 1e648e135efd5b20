namespace Glowtown.Content;

/// <summary>The visible children that things in the world are put together from.</summary>
internal static class WorldParts
{
    /// <summary>A picture that faces the camera and shows through everything.</summary>
    public static SpriteView AddBadge(this SceneObject parent, string? picture, float size, int order) =>
        parent
            .AddChild(picture?.Split('/')[^1] ?? "Icon")
            .Add(
                new SpriteView
                {
                    Sprite = picture is null ? null : Pictures.Get(picture),
                    FitInto = new(size),
                    FacesCamera = true,
                    OnTop = true,
                    Order = order,
                }
            );

    /// <summary>A picture painted on a surface that faces along z.</summary>
    public static SceneObject AddPoster(this SceneObject parent, string picture, float size, Vector3 position) =>
        parent
            .AddChild("Poster")
            .MovedTo(position)
            .Add(new SpriteView { Sprite = Pictures.Get(picture), FitInto = new(size) })
            .Owner;

    /// <summary>Lettering on a surface that faces along z.</summary>
    public static WorldText AddLettering(this SceneObject parent, string text, float size, Vector3 position) =>
        parent
            .AddChild("Lettering")
            .MovedTo(position)
            .Add(
                new WorldText
                {
                    Text = text,
                    Size = size,
                    OutlineColor = Palette.Plum,
                    OutlineWidth = 0.08f,
                }
            );

    public static SceneObject MovedTo(this SceneObject part, Vector3 localPosition)
    {
        part.LocalPosition = localPosition;
        return part;
    }

    public static SceneObject Looping(this SceneObject part, AnimationClip clip) =>
        part.Add(new Animator { Graph = AnimatorGraph.Playing(clip) }).Owner;
}
