/*
 * Checks two animation previews in a booted world, one for the seats of a queue and one for a
 * worker. Each places figures, plays clips on them and has to remove them when it ends. Figures
 * searches the whole scene by name and both checks share one game, so figures left by PreviewSeats
 * would break the single-figure checks in PreviewWorker.
 */
using Game.Buildings;
using Game.Customers;
using Game.DevTools;
using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class PreviewTests : GameTest
{
    [Fact]
    public void PreviewsPlaceFiguresAndLeaveNoneBehind() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            Assert.Equal("Game speed 1.0", new GameCheats().GameSpeedState());
            Assert.Matches(@"^Customer scale \d\.\d$", new GameCheats().CustomerScaleState());
            PreviewSeats(game);
            PreviewWorker(game);
        });

    /// <summary>
    /// Rises 4 units in 4 seconds at an even pace, so the height equals the clip's time. At speed
    /// 2, a playStarted of 0.4 means a height of 0.8.
    /// </summary>
    private static AnimationClip Rising => AnimationClip.Loop(4).MoveY((0, 0), (4, 4, Ease.Linear));

    private static IEnumerable<SceneObject> Figures =>
        Scenes
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(found => found.Name == FigurePreview.FigureName);

    private static void PreviewSeats(GameDriver game)
    {
        var bench = SceneObject.Spawn("Bench");
        // The seats differ in letter case, wording and depth, and both must be found.
        SceneObject[] seats = [bench.AddChild("SitPoint 1"), bench.AddChild("Arm").AddChild("left sitpoint")];
        seats[1].Position = new Vector3(1, 0, 2);
        var preview = bench.Add(new TestQueueSitPoints { animation = Rising, speed = 2 });
        preview.RefreshSitPoints();
        // Without a QueueWithSeats on the bench, Init refuses.
        Assert.False(preview.Init());

        bench.Add<QueueWithSeats>();
        Assert.True(preview.Init());
        Assert.Equal(
            seats.Select(seat => (seat, seat.Position)),
            Figures.Select(figure => (figure.Parent!, figure.Position))
        );

        preview.PlayActionAnimation();
        game.Advance(0.5);
        Assert.InRange(preview.playStarted, 0.2f, 0.5f);
        Assert.NotEmpty(preview.customersAnimators);
        Assert.All(
            preview.customersAnimators,
            body => Assert.Equal(2 * preview.playStarted, body!.Owner.Position.Y, 0.01f)
        );

        // A stray figure that this preview did not place; Stop must clear it as well.
        SceneObject.Spawn(FigurePreview.FigureName);
        preview.Stop();
        game.Frame();
        Assert.Empty(Figures);
    }

    private static void PreviewWorker(GameDriver game)
    {
        game.OpenSalon();
        game.Advance(3);
        // Only an active worker with an end animation of its own will do, as that clip is played
        // below.
        var post = Scenes
            .FindAll<BuildingObject>()
            .SelectMany(building => building.Workers)
            .First(post => post.Worker is { IsActive: true, CustomerEndAnimation.Length: > 0 });
        var preview = post.Worker.Owner.Add(new WorkerAnimationTest { endAnimation = AnimationClip.Once(1) });

        // The worker's own clip bends the figure, and nothing of that stays in the next one.
        Assert.True(preview.Init());
        var standing = Pose();
        preview.PlayActionAnimation();
        game.Advance(0.5);
        Assert.NotEqual(standing, Pose());
        preview.PlayEndAnimation();
        Assert.Equal(standing, Pose());
        Assert.Same(preview.endAnimation, preview.currentAnimationClip);
        Assert.Equal(post.Point.Position, Assert.Single(Figures).Position);

        // Removing the component must clear its figure without a call to Stop.
        preview.DestroyComponent();
        game.Frame(2);
        Assert.Empty(Figures);

        static (Vector3, Quaternion)[] Pose() =>
            [.. Figures.Single().SelfAndDescendants().Select(part => (part.LocalPosition, part.LocalRotation))];
    }
}
