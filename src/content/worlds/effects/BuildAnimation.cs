namespace Glowtown.Content;

/// <summary>How things spring out of the ground when they are bought.</summary>
internal static class BuildAnimation
{
    private const float Seconds = 2;

    private static readonly AnimatorGraph Popping = AnimatorGraph.Playing(Spring(AnimationClip.Once(0.6f)));

    /// <summary>Adds dust and confetti to a building, and gives the graph that plays them while a part of it springs up.</summary>
    public static AnimatorGraph Graph(SceneObject building, string part, float radius = 2)
    {
        var clip = Spring(Celebration(building, Vector3.Zero, radius).Part(part));
        return new AnimatorGraph().State("Build", clip).Then("Instant").State("Instant");
    }

    /// <summary>Adds dust and confetti to a building, and gives the clip that plays them.</summary>
    public static AnimationClip Celebration(SceneObject building, Vector3 localPosition, float radius)
    {
        var opening = building.AddChild(WorldEffects.Opening(radius)).MovedTo(localPosition).Hidden();
        return AnimationClip.Once(Seconds).Part(opening.Name).Active((0, false), (0.1f, true));
    }

    /// <summary>Makes a part spring up whenever it is switched on.</summary>
    public static SceneObject PoppingUp(this SceneObject part) => part.Add(new Animator { Graph = Popping }).Owner;

    private static AnimationClip Spring(AnimationClip clip) =>
        clip.Scale(
            (0, new Vector3(0.6f, 0.02f, 0.6f)),
            (0.25f, new Vector3(0.94f, 1.2f, 0.94f)),
            (0.42f, new Vector3(1.05f, 0.92f, 1.05f)),
            (0.6f, Vector3.One)
        );
}
