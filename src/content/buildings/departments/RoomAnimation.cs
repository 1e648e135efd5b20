/*
 * Holds the names of a room's moving objects and the clips that refer to them. DepartmentRooms and
 * RoomEffects name their objects through these members, so both sides change together. The graph
 * plays Build once and goes on to Instant, while Workers shows the first so many workplaces.
 */
using PartType = Game.Buildings.BuildingObject.PartType;

namespace Glowtown.Content;

/// <summary>How a room springs up when it is built, and which of its workplaces are staffed.</summary>
internal static class RoomAnimation
{
    public const string Cabinet = "cabinet";
    public const string Dust = "building_dust";

    private const float PopSeconds = 0.4f;
    private const float Unseen = 0.001f;

    public static AnimatorGraph Graph =>
        new AnimatorGraph()
            .State("Build", Building())
            .Then("Instant")
            .State("Instant")
            .ShowFirst("Workers", Enumerable.Range(0, RoomPlan.Places).Select(Workplace));

    public static string Workplace(int place) => $"workplace_{place}";

    public static string Figure(int place) => $"figure_{place}";

    public static string Part(PartType part, int index) => $"{part}_{index}";

    /// <summary>A newly hired worker pops up.</summary>
    public static AnimatorGraph Arrival(string worker) =>
        AnimatorGraph.Playing(AnimationClip.Once(PopSeconds).Pop(worker, 0.01f));

    private static AnimationClip Building()
    {
        var clip = AnimationClip.Once(2.2f).Part(Dust).Shown();
        clip.Part(Part(PartType.Floor, 0)).Scale((0, 0.2f), (0.3f, 1, Ease.OutQuad));
        clip.Part(Part(PartType.Wall, 0)).ScaleY((0, Unseen), (0.2f, Unseen), (0.6f, 1, Ease.OutBack));

        // Any trade would do here, as the number of places per part is the same for all.
        var furniture =
            from part in Furnishings.Parts.Except([PartType.Floor, PartType.Wall])
            from index in Enumerable.Range(0, Furnishings.PlacesOf(part, Trade.Hair).Length)
            select Part(part, index);
        // Thirteen things pop up 0.07 apart: the cabinet, eleven pieces of furniture and the first
        // figure. The last starts at 0.4 + 12 * 0.07 = 1.24 and is done at 1.62, within the clip's
        // 2.2 seconds.
        foreach (var (turn, name) in furniture.Prepend(Cabinet).Append(Figure(0)).Index())
            clip.Pop(name, 0.4f + turn * 0.07f);
        return clip;
    }

    /// <summary>
    /// The second key holds the part unseen until its start; without it, the part would grow slowly
    /// from time 0.
    /// </summary>
    private static AnimationClip Pop(this AnimationClip clip, string part, float start) =>
        clip.Part(part).Scale((0, Unseen), (start, Unseen), (start + PopSeconds * 0.95f, 1, Ease.OutBack));
}
