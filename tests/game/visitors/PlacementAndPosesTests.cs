/*
 * Checks three separate helpers: one that drops an object onto walkable ground, a manager who
 * plays an entrance at a post, and a randomizer that picks an animation variant. The first two
 * work in the scene from the shared walker setup. The randomizer is called directly with made-up
 * state times, so no clock is involved.
 */
using Game.Buildings;
using Game.Customers;

namespace Glowtown.Tests;

public sealed class PlacementAndPosesTests : WalkerTest
{
    /// <summary>
    /// Ground close by is taken silently, ground further off is taken with a note, and at x = 21
    /// none is found: the object stays and one error is logged.
    /// </summary>
    [Theory]
    [InlineData(5.0f, 0.05f, true, null)]
    [InlineData(20.3f, 0f, true, "Hit on max distance")]
    [InlineData(21f, 0f, false, "No close navmesh point")]
    public void APlacerMovesOntoNearbyGroundAndSaysWhenItHadToReach(float x, float height, bool moves, string? logged)
    {
        var start = new Vector3(x, height, 5);
        var placer = SceneObject.Spawn("marker").Add(new NavmeshPlacer());
        placer.Owner.Position = start;
        placer.Place();

        var position = placer.Owner.Position;
        Assert.Equal(moves, position != start);
        if (moves)
            Assert.True(Navigation.Sample(position, 0.01f, out _), $"{position} is not on the ground");
        // ToList takes the lines now; a lazy query would run only after TakeErrors. The text from
        // " at <" on holds the position and is cut off before comparing.
        var notes = Logged.Lines.Where(line => line.Contains(" at <")).ToList();
        var errors = Logged.TakeErrors();
        Assert.Equal(logged is null ? [] : [logged], notes.Select(note => note[..note.IndexOf(" at <")]));
        Assert.Equal(!moves, errors.Count == 1);
    }

    [Fact]
    public void AStandingManagerMakesItsEntranceForFourSecondsAtItsPoint()
    {
        var room = SceneObject.Spawn("room");
        var post = room.AddChild("manager point");
        (post.Position, post.EulerAngles) = (new Vector3(3, 0, 4), new Vector3(0, 90, 0));
        var building = room.Add(new BuildingObject { managerPoint = post });

        var figure = SceneObject.Spawn("manager");
        var animator = figure.Add(
            new Animator { Graph = new AnimatorGraph().State("Idle").State("Hello").State("Nod") }
        );
        var manager = figure.Add(
            new StationaryDepartmentManager { appearingAnimation = "Hello", actionAnimations = ["Nod"] }
        );
        manager.Init(building);
        Assert.Equal((post.Position, "Hello"), (figure.Position, animator.CurrentState));
        Assert.Equal(90, figure.EulerAngles.Y, 0.01);

        // The entrance lasts 4 s, so it still plays at 3.9 and is over at 4.1. With one action
        // animation the next state is certain.
        Advance(3.9);
        Assert.Equal("Hello", animator.CurrentState);
        Advance(0.2);
        Assert.Equal("Nod", animator.CurrentState);
    }

    [Fact]
    public void ARandomizerPicksANewVariantEachTimeItsStateLoops()
    {
        var randomizer = new AnimationParameterRandomizer
        {
            parameterName = "Variant",
            zeroChance = 0.5f,
            statesCount = 3,
        };
        var animator = SceneObject.Spawn("body").Add(new Animator { Graph = new AnimatorGraph().State("Idle") });
        var picks = new List<int>();
        for (var loop = 0; loop < 400; loop++)
        {
            foreach (var time in (float[])[0.1f, 0.5f, 0.9f])
            {
                // The whole part of the time is the loop count and the fraction is the place
                // within the loop, so 2.5 is halfway through the third loop.
                randomizer.OnStateUpdate(animator, new StateInfo("Idle", 1, loop + time));
                picks.Add(animator.GetInt("Variant"));
            }
        }
        // Takes the first of three samples per loop, which gives one draw per loop.
        var draws = picks.Where((_, index) => index % 3 == 0).ToList();
        Assert.All(picks.Chunk(3), loop => Assert.Equal(loop[0], loop[2]));
        // Half of 400 draws gives 200 zeros with a standard deviation of 10, so the limits lie six
        // deviations away and chance hardly ever breaks the test.
        Assert.InRange(draws.Count(pick => pick == 0), 140, 260);
        Assert.Equal([0, 1, 2, 3], draws.Distinct().Order());
    }
}
