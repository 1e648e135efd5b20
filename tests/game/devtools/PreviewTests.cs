/*
 * Checks that animation previews stand figures at the right spots and clear them away again. One
 * played session runs the seat preview and then the worker preview. Both find figures through the
 * same name search, so the first has to leave none behind for the second to count exactly one.
 */
using Game.Buildings;
using Game.Customers;
using Game.DevTools;
using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class PreviewTests
{
    [Fact]
    public void PreviewsPlaceFiguresAndLeaveNoneBehind()
    {
        using var profile = new Profile();
        profile.Play(game =>
        {
            game.BootToWorld();
            Assert.Equal("Game speed 1.0", new GameCheats().GameSpeedState());
            Assert.Matches(@"^Customer scale \d\.\d$", new GameCheats().CustomerScaleState());
            PreviewSeats(game);
            PreviewWorker(game);
        });
    }

    /// <summary>
    /// The query is lazy and walks the scene again on each enumeration, so it shows the state after
    /// the latest frame. It matches by name alone, whoever spawned the object.
    /// </summary>
    private static IEnumerable<SceneObject> Figures =>
        Scenes
            .Roots.SelectMany(root => root.SelfAndDescendants())
            .Where(found => found.Name == FigurePreview.FigureName);

    private static void PreviewSeats(GameDriver game)
    {
        var bench = SceneObject.Spawn("Bench");
        // One point is a direct child and one is nested, with different casing, and both must be
        // found.
        SceneObject[] seats = [bench.AddChild("SitPoint 1"), bench.AddChild("Arm").AddChild("left sitpoint")];
        seats[1].Position = new Vector3(1, 0, 2);
        var preview = bench.Add(new TestQueueSitPoints { animation = AnimationClip.Loop(1) });
        preview.RefreshSitPoints();
        Assert.False(preview.Init());

        bench.Add<QueueWithSeats>();
        Assert.True(preview.Init());
        preview.PlayActionAnimation();
        game.Advance(0.5);
        Assert.Equal(
            seats.Select(seat => (seat, seat.Position)),
            Figures.Select(figure => (figure.Parent!, figure.Position))
        );
        Assert.InRange(preview.playStarted, 0.2f, 0.5f);

        // This figure was not made by the preview, yet stopping must remove it too.
        SceneObject.Spawn(FigurePreview.FigureName);
        preview.Stop();
        game.Frame();
        Assert.Empty(Figures);
    }

    private static void PreviewWorker(GameDriver game)
    {
        game.OpenSalon();
        game.Advance(3);
        var post = Scenes
            .FindAll<BuildingObject>()
            .SelectMany(building => building.Workers)
            .First(post => post.Worker is { IsActive: true, CustomerEndAnimation.Length: > 0 });
        var preview = post.Worker.Owner.Add(new WorkerAnimationTest { endAnimation = AnimationClip.Once(1) });

        preview.PlayActionAnimation();
        Assert.NotNull(preview.currentAnimationClip);
        preview.PlayEndAnimation();
        Assert.Same(preview.endAnimation, preview.currentAnimationClip);
        Assert.Equal(post.Point.Position, Assert.Single(Figures).Position);

        // Destroying the component without stopping it first must also clear the figure.
        preview.DestroyComponent();
        game.Frame(2);
        Assert.Empty(Figures);
    }
}
