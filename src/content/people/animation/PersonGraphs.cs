/*
 * Joins the clips into state graphs for visitors, passers-by, managers, workers and the two people
 * of the preview. The graphs start from a common base, and small extension methods add the
 * recurring patterns: a personal pace, a hop onto furniture, and emotions that return to a given
 * state. State names come mainly from PersonStates, and game code selects states by them, so both
 * sides must agree.
 */
using Game;
using Game.Customers;
using static Glowtown.Content.PersonStates;

namespace Glowtown.Content;

/// <summary>The animation states of each kind of person.</summary>
internal static class PersonGraphs
{
    /// <summary>
    /// Length of the hop and also of the fade into it, so that the body arrives over the furniture
    /// as the arc comes down.
    /// </summary>
    private const float HopSeconds = 0.45f;
    /// <summary>
    /// The parameter that AnimationRandomSpeed sets and SpeedFrom reads; the states made by Varied
    /// share it.
    /// </summary>
    private const string Pace = "AnimationsSpeed";
    /// <summary>
    /// Picks what a queueing visitor does: 1 looks around and 2 taps a foot, while 0 has no
    /// transition and leaves the visitor in Queue.
    /// </summary>
    private const string Fidget = "Fidget";

    /// <summary>
    /// Built once and shared by the townsfolk and the celebrities.
    /// </summary>
    public static AnimatorGraph Visitor { get; } = BuildVisitor();

    public static AnimatorGraph Pedestrian { get; } =
        Walking()
            .Varied(Chat, EverydayClips.Chat)
            .Varied(Wave, EverydayClips.Wave)
            .Varied(PersonStates.Queue, EverydayClips.LookAround);

    /// <summary>
    /// Appear has no fade because its clip starts at a twentieth of full size; blending in from
    /// another pose would show the manager large first.
    /// </summary>
    public static AnimatorGraph Manager { get; } =
        Walking()
            .State(Appear, ManagerClips.Appear, fade: 0)
            .Varied(TakeNotes, ManagerClips.TakeNotes)
            .Varied(Point, ManagerClips.Point)
            .Varied(Rally, ManagerClips.Rally)
            .Varied(Applaud, EverydayClips.Applaud)
            .Varied(Wave, EverydayClips.Wave);

    /// <summary>
    /// Returns a new graph at each call, so Staff keeps one for each trade.
    /// </summary>
    public static AnimatorGraph Worker(Trade trade) =>
        AnimatorGraph.ForCharacter().Varied(Idle, EverydayClips.Idle).Varied(Work, ServiceClips.Work(trade));

    /// <summary>The worker of the preview, who takes a stance away from the client when not working.</summary>
    public static AnimatorGraph PreviewWorker(Trade trade, AnimationClip stance) =>
        new AnimatorGraph { Fade = 0.35f }
            .State(Idle, EverydayClips.Idle.Including(stance).Part(Skeleton.Head).Turn(x: 8))
            .State(Work, ServiceClips.Work(trade))
            .WithEmotions(AnimationClip.Still().Including(stance).Arms(20, 38), Idle);

    /// <summary>The client of the worker preview, who never leaves the furniture.</summary>
    public static AnimatorGraph PreviewClient(Trade trade) =>
        AnimatorGraph
            .ForCharacter()
            .State(Served(trade), ServiceClips.Served(trade), fade: 0)
            .WithEmotions(ServiceClips.Served(trade), Served(trade));

    private static AnimatorGraph BuildVisitor()
    {
        // The names in GoTo must equal those of the Varied states that follow.
        var graph = Walking()
            .State(PersonStates.Queue, EverydayClips.Idle)
            .With(new RandomAnimation { parameterName = Fidget, statesCount = 3 })
            .GoTo("LookAround", When.Is(Fidget, 1))
            .GoTo("TapFoot", When.Is(Fidget, 2))
            .Varied("LookAround", EverydayClips.LookAround)
            .Varied("TapFoot", EverydayClips.TapFoot)
            .HoppingOn(Sit, ServiceClips.Waiting)
            .State(Happy, EverydayClips.Happy, fade: HopSeconds)
            .State(Served(Trade.Cash), ServiceClips.Served(Trade.Cash));

        // These trades have the client climb onto something, so each gets a hop and a settled
        // state. Cash is left out because its client stays standing, and its plain state was added
        // above.
        foreach (var trade in Enum.GetValues<Trade>().Except([Trade.Cash]))
            graph.HoppingOn(Served(trade), ServiceClips.Served(trade));
        return graph;
    }

    /// <summary>
    /// Only Idle takes the personal pace; Move plays without it.
    /// </summary>
    private static AnimatorGraph Walking() =>
        AnimatorGraph.ForCharacter().Varied(Idle, EverydayClips.Idle).State(Move, EverydayClips.Walk, fade: 0.3f);

    /// <summary>A state that each person plays at a pace of their own, so that a crowd never moves in step.</summary>
    private static AnimatorGraph Varied(this AnimatorGraph graph, string state, AnimationClip clip) =>
        graph.State(state, clip).With(new AnimationRandomSpeed { parameterKey = Pace }).SpeedFrom(Pace);

    /// <summary>The fade into the pose carries the body onto the furniture, and the hop lifts it over the edge.</summary>
    private static AnimatorGraph HoppingOn(this AnimatorGraph graph, string state, AnimationClip settled) =>
        graph
            .State(state, AnimationClip.Once(HopSeconds).Including(settled).Hop(0, HopSeconds, 0.55f), fade: HopSeconds)
            .Then($"{state}Settled")
            .Varied($"{state}Settled", settled);

    /// <summary>
    /// The pose is included in each emotion because the state replaces the one before it; without
    /// it, a seated client would lose the seated pose while reacting. Each emotion then leads to
    /// the state named by afterwards.
    /// </summary>
    private static AnimatorGraph WithEmotions(this AnimatorGraph graph, AnimationClip pose, string afterwards) =>
        graph
            .State(Change, EverydayClips.Change.Including(pose))
            .Then(afterwards)
            .State(Like, EverydayClips.Like.Including(pose))
            .Then(afterwards)
            .State(Dislike, EverydayClips.Dislike.Including(pose))
            .Then(afterwards)
            .State(Inactivity, EverydayClips.Yawn.Including(pose))
            .Then(afterwards);
}
