/*
 * Gathers state names from two sources, string literals passed to the Animator methods in code and
 * names set on components, and looks each up in the animators that could play it. Run pairs a
 * component's states with its own animators through LiteralsPlayedOn, StatesSetOn and AnimatorsOf.
 * States meant for visitors come from StatesOfVisitors and the literals of WalkingObject, and are
 * compared with the bodies from VisitorBodies. An empty name means that nothing is set and is
 * skipped.
 */
using System.Reflection;
using Game.Buildings;
using Game.Buildings.Customization;
using Game.Customers;
using Game.UI;

namespace Glowtown.Playtest;

/// <summary>An animator ignores a state that it lacks, so each one that the rules play is looked for here.</summary>
internal sealed class AnimationStatesCheck : IContentCheck
{
    private static readonly MethodInfo[] Plays =
    [
        typeof(Animator).GetMethod(nameof(Animator.Play))!,
        typeof(Animator).GetMethod(nameof(Animator.Replay))!,
    ];

    /// <summary>The classes that play states on the animator of another component.</summary>
    private static readonly Dictionary<Type, Type[]> PlaysFor = new()
    {
        [typeof(Building)] = [typeof(BuildingObject)],
        [typeof(AdvertisementGate)] = [typeof(DownBar), typeof(StatsShower)],
    };

    public IEnumerable<string> Run(LoadedContent content)
    {
        // Literals are grouped by the calling class. A lookup gives an empty sequence for an
        // absent key, so the WalkingObject query below needs no guard.
        var literals = content.Code.LiteralsPassedTo(Plays).ToLookup(use => use.Caller, use => use.Name);
        var visitors = VisitorBodies(content);
        var forVisitors = content
            .All<object>()
            .SelectMany(entry => StatesOfVisitors(entry.Item).Select(state => (entry.Place, State: state)))
            .Concat(literals[typeof(WalkingObject)].Select(state => (Place: nameof(WalkingObject), State: state)));

        // The two queries differ in strictness. A component's state passes if one of its animators
        // has it, but a visitor's state must exist on every body, because the setting does not say
        // which visitor will play it.
        return
        [
            .. from entry in content.All<Component>()
            let animators = AnimatorsOf(entry.Item)
            where animators.Count > 0
            from state in LiteralsPlayedOn(entry.Item, literals).Concat(StatesSetOn(entry.Item))
            where state != "" && !animators.Exists(animator => animator.HasState(state))
            select $"{entry.Place}: there is no animation state '{state}'",
            .. from use in forVisitors
            where use.State != "" && !visitors.TrueForAll(body => body.HasState(use.State))
            select $"{use.Place}: a visitor has no animation state '{use.State}'",
        ];
    }

    /// <summary>
    /// An entry in PlaysFor replaces the calling class rather than adding to it: a literal in
    /// AdvertisementGate is tested on DownBar and StatsShower components, not on the gate.
    /// Subclasses match too, so a literal in a base class is tested on each derived component.
    /// </summary>
    private static IEnumerable<string> LiteralsPlayedOn(Component component, ILookup<Type, string> literals) =>
        literals
            .Where(played =>
                PlaysFor.GetValueOrDefault(played.Key, [played.Key]).Any(type => type.IsInstanceOfType(component))
            )
            .SelectMany(played => played);

    /// <summary>
    /// Unset names are turned into empty strings, which Run then drops.
    /// </summary>
    private static IEnumerable<string> StatesSetOn(Component component) =>
        component switch
        {
            Worker worker => [worker.IdleAnimation, worker.WorkAnimation],
            Pedestrian pedestrian => [pedestrian.moveAnimation ?? "", pedestrian.stayAnimation ?? ""],
            ManagerCharacter manager =>
            [
                manager.appearingAnimation,
                .. manager.actionAnimations,
                (manager as SimpleDepartmentManagerWithCustomAnimation)?.customAnimationName ?? "",
            ],
            WorkerCustomizationShower shower => shower
                .workerEmotionAnimations.Concat(shower.customerEmotionAnimations)
                .Select(emotion => emotion.AnimationName),
            _ => [],
        };

    private static IEnumerable<string> StatesOfVisitors(object item) =>
        item switch
        {
            Worker worker => [worker.CustomerAnimation, worker.CustomerEndAnimation],
            Game.Customers.Queue queue => [queue.queueStayAnimationName ?? ""],
            QueueWithSeats.SeatInfo seat => [seat.AnimationName],
            _ => [],
        };

    /// <summary>The animators that a component is given, and those that it can find on its own object and below.</summary>
    private static List<Animator> AnimatorsOf(Component component) =>
        [
            .. CopiedFields
                .SettingsOf(component.GetType())
                .Select(field => field.GetValue(component))
                .OfType<Animator>(),
            .. component.Owner.GetAllInChildren<Animator>(includeInactive: true),
        ];

    /// <summary>
    /// A body without an animator gets a blank one instead of being left out, so it still takes
    /// part in the test that all bodies must pass.
    /// </summary>
    private static List<Animator> VisitorBodies(LoadedContent content) =>
        [
            .. content
                .All<Data.World.Customers>()
                .SelectMany(entry =>
                    entry.Item.CustomersVisuals.Concat(entry.Item.VipCustomers.Infos.Select(guest => guest.Visual))
                )
                .Select(body => body.Owner.GetInChildren<Animator>(includeInactive: true) ?? new Animator()),
        ];
}
