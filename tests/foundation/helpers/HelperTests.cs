/*
 * Checks small shared helpers: events, lists, weighted rolls, cloned rows, names, vectors, dates
 * and routines. The tests are independent of one another and mostly pin down what comes back on a
 * miss or a failure, since callers have to tell that from a real result. Those on dates and
 * routines move the engine's clock with Advance.
 */
using Default;
using Newtonsoft.Json;
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Utils;

namespace Glowtown.Tests;

public sealed class HelperTests : EngineTest
{
    [Fact]
    public void ListenersLearnThePresentStateAndShareOneOrder()
    {
        var heard = new List<string>();
        var changed = new EventConcrete<string, int>();
        void Plain() => heard.Add("plain");
        changed.AddBaseListener(Plain);
        // The given state is passed to the new listener at once, before any Invoke, which is why
        // "a1" comes first. The next call does the same even though its event is null. Later calls
        // run both kinds of listener in the order they were added.
        changed.AddListener((key, value) => heard.Add(key + value), new Dictionary<string, int> { ["a"] = 1 });
        ((EventString?)null).AddListener(heard.Add, "alone");

        changed.Invoke("b", 2);
        changed.RemoveBaseListener(Plain);
        changed.Invoke("c", 3);

        Assert.Equal(["a1", "alone", "plain", "b2", "c3"], heard);
    }

    [Fact]
    public void ListHelpersCopeWithMissesAndFailures()
    {
        IList<int> sorted = [0, 2, 5];
        var quotients = new List<int>();

        sorted.ForEach(divisor => quotients.Add(10 / divisor));

        // Dividing by 0 fails for the first item only. The error is logged and the loop goes on,
        // giving 10 / 2 and 10 / 5.
        Assert.Equal([5, 2], quotients);
        Assert.Contains("DivideByZeroException", Assert.Single(Logged.TakeErrors()));
        // A miss gives the complement of the index where the value would go: 3 belongs before
        // index 2, hence ~2.
        Assert.Equal((2, ~2, ~0), (sorted.BinarySearch(5), sorted.BinarySearch(3), sorted.BinarySearch(-1)));
        // Here a miss gives 0, which can't be told from a hit on the first item.
        Assert.Equal((2, 0), (sorted.FindIndex(5), sorted.FindIndex(9)));
        Assert.Null(Array.Empty<string>().GetRandom());
        Assert.Equal([1, 2, 0], Utils.CopyArray([1, 2], 3));
        // Two numbers are asked for and one is there, so the result is empty and not partly
        // filled.
        Assert.Empty(Utils.ParseInts(["1"], 0, 2));
    }

    [Fact]
    public void WeightsDecideHowOftenAnItemIsRolled()
    {
        Prize[] prizes = [new(0), new(1), new(3)];

        var rolls = Enumerable.Range(0, 4000).Select(_ => prizes.Roll().Weight).ToList();

        Assert.DoesNotContain(0f, rolls);
        // A weight of 3 out of 4 should come up about 3000 times. The standard deviation is about
        // 27, so the 150 allowed on either side leaves chance failures very unlikely.
        Assert.InRange(rolls.Count(weight => weight == 3), 2850, 3150);
    }

    [Fact]
    public void RowsAreClonedUpToTheIndexAskedForAndThenReused()
    {
        var list = SceneObject.Spawn("list").Add<UiRect>();
        var rows = list.Owner.AddChild("rows");
        rows.AddChild("first").Add<SoundSource>();
        rows.AddChild("second").Add<SoundSource>();
        // The first call fills this list and later calls look rows up in it, so the caller must
        // pass the same variable each time.
        List<SoundSource>? cache = null;

        var last = list.GetChildOrClone(5, ref cache);

        Assert.Same(last, list.GetChildOrClone(5, ref cache));
        Assert.Null(list.GetChildOrClone(-1, ref cache));
        // Index 5 needs six rows, so four are added to the two. The path ends in "first", which
        // shows that clones are made from the first row and keep its name.
        Assert.Equal((6, 5), (rows.Children.Count, last!.Owner.SiblingIndex));
        Assert.Equal(("/list/rows/first", 2), (last.Owner.GetScenePath(), last.Owner.GetNestingDepth()));
        Assert.Equal("''list''rows", Utils.GetHierarchy(rows));
    }

    /// <summary>
    /// An empty postfix removes the old one. A name that is nothing but brackets counts as the name
    /// itself, so the postfix is added after it.
    /// </summary>
    [Theory]
    [InlineData("Car(3)", "7", "Car(7)")]
    [InlineData("Car(3)", "", "Car")]
    [InlineData("(x)", "1", "(x)(1)")]
    public void APostfixReplacesTheOldOne(string name, string postfix, string expected)
    {
        var car = new SceneObject(name);
        car.SetNamePostfix(postfix);
        Assert.Equal(expected, car.Name);
    }

    [Fact]
    public void AVectorTurnsTheShortWayRound()
    {
        // The full turn is 90 degrees and only 45 are allowed, which gives the direction (-1, -1).
        // The length may grow by sqrt(2) - 1, from 1 to sqrt(2), and so lands on that very point.
        var turned = new Vector2(-1, 0).RotateTowards(new Vector2(0, -5), MathF.PI / 4, MathF.Sqrt(2) - 1);
        Assert.InRange(turned.GetManhattanDistance(new Vector2(-1, -1)), 0, 1e-5f);
    }

    [Fact]
    public void ADateThatDoesNotParseMeansNow()
    {
        var interval = JsonConvert.DeserializeObject<DateInterval>("""{"from":"12/31/2025 23:59:00","to":"soon"}""")!;
        var readAt = Time.UtcNow;
        // Moving the clock on shows that the unreadable date was fixed when it was read and
        // doesn't follow the present.
        Advance(2);

        Assert.Equal(new DateTime(2025, 12, 31, 23, 59, 0), interval.From);
        Assert.Equal(readAt, interval.To);
        Assert.Equal(Time.UtcNow, new DateInterval().To);
    }

    [Fact]
    public void ARoutineCanWaitForEachFixedStep()
    {
        var steps = 0;
        RoutineBehaviour.Run(Count());

        Advance(1);

        Assert.InRange(steps * Time.FixedDelta, 0.95, 1.01);

        IEnumerator Count()
        {
            // The count goes up when the routine resumes, so it is the number of steps waited for
            // and not of waits begun.
            for (; ; steps++)
                yield return WaitFor.PhysicsStep;
        }
    }

    private sealed record Prize(float Weight) : IHaveWeight;
}
