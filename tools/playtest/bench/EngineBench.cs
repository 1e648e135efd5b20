/*
 * Times the engine on made-up content and prints the mean time and allocation of a frame, then the
 * mean time to copy a template. Measure sets up a runtime on a manual clock, then fills the scene
 * with props, walkers and a copy of a window, all before the first frame. It steps the frames
 * itself, so scene time moves by a fixed amount however long the work takes. The window template
 * that is copied once for the scene is the one copied repeatedly in the second measurement.
 */
using System.Diagnostics;
using Glowtown.Content;
using Glowtown.Desktop;

namespace Glowtown.Playtest;

/// <summary>Measures the engine with no game: a crowded scene under an open window, and the copying of a template.</summary>
internal static class EngineBench
{
    private const int Objects = 3000;
    private const int Walkers = 100;
    private const int TemplateObjects = 100;
    private const int Frames = 3000;
    private const int Copies = 200;
    private const float Side = 60;

    public static void Measure()
    {
        var clock = new ManualClock();
        var host = new Host { Clock = clock, TextMeasurer = new FontMeasurer() };
        using var runtime = new Runtime(host, new ContentCatalog());
        AddGround();
        var walkers = Enumerable.Range(0, Walkers).Select(AddWalker).ToArray();
        var template = Window();
        template.Copy();

        var before = 0L;
        var watch = new Stopwatch();
        // Runs from -3000 to 2999. The watch and the allocation count start at 0, so dividing by
        // Frames covers exactly the second half.
        for (var frame = -Frames; frame < Frames; frame++)
        {
            // The first half is for the compiler to settle.
            if (frame == 0)
            {
                // Counts this thread only, so allocations made on other threads do not show in the
                // figure.
                before = GC.GetAllocatedBytesForCurrentThread();
                watch.Start();
            }
            foreach (var walker in walkers)
            {
                // Keeps the crowd moving: a walker that has arrived, or that got no path last
                // time, is given a new destination before the frame runs.
                if (!walker.HasPath)
                    walker.SetDestination(Anywhere());
            }
            clock.Advance(GameDriver.FrameTime);
            runtime.RunFrame();
        }
        Console.WriteLine(
            $"Engine, {Objects} objects, {Walkers} walkers and a window: {watch.Elapsed.TotalMilliseconds / Frames:F3} ms "
                + $"and {(GC.GetAllocatedBytesForCurrentThread() - before) / Frames} bytes a frame"
        );

        // Restart also sets the elapsed time back to zero, which keeps the frames out of the
        // copying figure.
        watch.Restart();
        for (var copy = 0; copy < Copies; copy++)
            template.Copy();
        Console.WriteLine(
            $"Engine, copying a template of {TemplateObjects} objects: {watch.Elapsed.TotalMilliseconds / Copies:F3} ms"
        );
    }

    /// <summary>
    /// Halving the range keeps x and z between -30 and 30, which spans the ground's side of 60.
    /// </summary>
    private static Vector3 Anywhere() => new(Rng.Range(-Side, Side) / 2, 0, Rng.Range(-Side, Side) / 2);

    private static void AddGround()
    {
        var ground = SceneObject.Spawn("Ground");
        ground.Add(new NavArea { Size = new Vector2(Side) });
        var crate = Shapes.Box(1, 1, 1).ToMesh("crate");
        for (var i = 0; i < Objects; i++)
        {
            var prop = ground.AddMesh("Prop", crate, Anywhere());
            // One prop in fifteen blocks the way, which makes 200 obstacles among the 3000.
            if (i % 15 == 0)
                prop.Add(new NavObstacle { Size = Vector2.One });
        }
    }

    private static NavAgent AddWalker(int index)
    {
        var hair = HairStyles.All[0].Template();
        var template = Bodies.Build(
            "Walker",
            Townsfolk.All[index % Townsfolk.All.Count].Look,
            PersonGraphs.Pedestrian,
            hair
        );
        template.Owner.Position = Anywhere();
        var walker = template.Owner.Copy();
        walker.Require<Animator>().Play(PersonStates.Move);
        return walker.Add(new NavAgent { Speed = 1.6f });
    }

    private static SceneObject Window()
    {
        var window = Elements.Screen("Window", Layers.Windows);
        var list = window.Column("List", At.Fill(), 10, Alignment.Top);
        // The window and its list are the first two objects, and each row adds an icon and a
        // value. The loop runs from 2 to 98, which is 49 rows, so 2 + 98 gives the 100 that the
        // report states.
        for (var objects = 2; objects < TemplateObjects; objects += 2)
            list.Icon("coin", At.Size(400, 60)).Owner.Value("Amount", Ink.Body, At.Fill()).Text = $"{objects}";
        return window;
    }
}
