/*
 * Takes the game from loading through building, a crowded salon, the windows, headless frames, an
 * empty view and a move to the next city, and keeps the key figures in its properties. Measure
 * runs these stages in a fixed order, because each works on the state that the ones before it
 * left. Stages inside window.Time become rows of the printed table, while the headless stage keeps
 * its own FrameTimes. The properties are 0 until Measure has set them.
 */
using System.Diagnostics;
using Data.World;
using Game.Popups;
using Glowtown.Desktop;

namespace Glowtown.Playtest;

/// <summary>Measures the fully built salon with a bus of visitors in it, drawn and headless.</summary>
internal sealed class SalonBench
{
    private const int Passengers = 60;

    /// <summary>From the launch of a bus until its passengers have spread over the rooms.</summary>
    private const double SecondsToFill = 35;

    /// <summary>
    /// The mean of the headless frames, not a percentile.
    /// </summary>
    public double SimMs { get; private set; }
    public double FrameMsP95 { get; private set; }
    /// <summary>
    /// The median frame with no layer and no canvas drawn.
    /// </summary>
    public double EmptyFrameMs { get; private set; }
    public double WorstOpenMs { get; private set; }
    public double WorstPlayMs { get; private set; }
    public double WindowMsP95 { get; private set; }
    public double OpeningMsP95 { get; private set; }
    /// <summary>
    /// Covers all threads, over the drawn run of the full salon.
    /// </summary>
    public double AllocKbPerFrame { get; private set; }

    public void Measure(GameDriver game)
    {
        using var window = new BenchWindow(game);
        Console.WriteLine($"Drawing with {Gl.Driver}");
        Console.WriteLine($"{"Milliseconds a frame", -32}{FrameTimes.Heading}");
        window.Time("Loading", game.BootToWorld);
        // Has to follow loading, since the controller is looked up in the loaded scene.
        Scenes.Find<RateUsController>()!.Enabled = false;
        // Taken before the building tour moves the camera, and handed to LookAt later so that the
        // full salon is seen at the starting zoom.
        var zoom = Camera.Main!.OrthographicSize;
        window.Time("Building and upgrading", () => BuildOneByOne(game));
        // Stands outside window.Time, so its cost goes into no row.
        game.BuildEverything();

        FillWithBus(game);
        game.LookAt(MiddleOfTheRooms(game), zoom);
        MeasureDrawn(game, window);

        // The drawn run has used up 21 seconds of the first bus's visit, so a second bus fills the
        // rooms again for the windows.
        FillWithBus(game);
        Console.WriteLine($"The windows, over {game.World.CustomersController!.Visitors.Count} visitors");
        var tour = new WindowTour(game, window);
        tour.OpenAll();
        (WorstOpenMs, WindowMsP95, OpeningMsP95) = (tour.WorstOpenMs, tour.WindowMsP95, tour.OpeningMsP95);

        MeasureHeadless(game);
        EmptyFrameMs = MeasureEmpty(game, window);
        window.Time("Moving to the next city", () => MoveTo(game, Worlds.Instance.AllWorlds[1]));
        // Read after the move to the next city, so that move counts, and before the move back,
        // which does not.
        WorstPlayMs = window.WorstPlayMs;
        MoveTo(game, Worlds.Instance.AllWorlds[0]);
        // The shift by 20 divides bytes by 1024 * 1024 and drops the remainder.
        Console.WriteLine(
            $"This process, after all that: at most {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB"
        );
    }

    private static void BuildOneByOne(GameDriver game)
    {
        foreach (var building in Buildings.Instance.buildingsInfos.buildings)
        {
            // Each building is brought into view first, so that drawing its change is part of the
            // timed frames.
            game.LookAt(game.ObjectOf(building.Name).Owner.Position);
            game.Build(building.Name);
            game.Advance(0.3);
            for (var line = 0; line < building.Upgrades.Length; line++)
            {
                game.Upgrade(building.Name, line);
                game.Frame(2);
            }
        }
    }

    private static void FillWithBus(GameDriver game)
    {
        game.World.CarsController!.LaunchBus(Passengers);
        game.Advance(SecondsToFill);
    }

    /// <summary>
    /// The average of the department positions; it throws if there are no departments.
    /// </summary>
    private static Vector3 MiddleOfTheRooms(GameDriver game) =>
        game.Buildings.Departments.Select(room => game.ObjectOf(room.Name).Owner.Position).Aggregate(Vector3.Add)
        / game.Buildings.Departments.Count;

    private static double MeasureEmpty(GameDriver game, BenchWindow window)
    {
        // ToList fixes the set of enabled canvases now. A lazy query would find none of them once
        // they are switched off, and those that were off from the start must stay off.
        var (camera, canvases) = (Camera.Main!, Scenes.FindAll<Canvas>().Where(canvas => canvas.Enabled).ToList());
        var layers = camera.LayerMask;
        camera.LayerMask = 0;
        canvases.ForEach(canvas => canvas.Enabled = false);
        var times = window.Time("Nothing in view", () => game.Frame(60));
        Console.WriteLine($"  {window.Cost}");
        canvases.ForEach(canvas => canvas.Enabled = true);
        camera.LayerMask = layers;
        return times.Percentile(50);
    }

    private static void MoveTo(GameDriver game, World city)
    {
        game.MoveToCity(city);
        game.Advance(0.5);
    }

    private void MeasureDrawn(GameDriver game, BenchWindow window)
    {
        // What changed in the undrawn frames reaches the graphics card here; a player has it frame by frame.
        window.Time("Catching up", () => game.Advance(1));

        // Long enough to take in two automatic saves.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var times = window.Time("Full salon with a bus", () => game.Advance(20));
        // For example, 12,288,000 bytes over 1200 frames are 12,000 KB, or 10 KB a frame.
        AllocKbPerFrame = (GC.GetTotalAllocatedBytes(precise: true) - before) / 1024.0 / times.Count;
        FrameMsP95 = times.Percentile(95);
        Console.WriteLine($"  {window.Cost}, {game.World.CustomersController!.Visitors.Count} visitors");
    }

    private void MeasureHeadless(GameDriver game)
    {
        var times = new FrameTimes();
        game.World.CarsController!.LaunchBus(Passengers);
        // The limit is 120 seconds of game time, so the number of frames is fixed however fast the
        // machine runs them.
        while (times.Count * GameDriver.FrameTime < 120)
        {
            game.Frame();
            times.EndFrame();
        }
        SimMs = times.Mean;
        Console.WriteLine($"{"Headless, through a bus's visit", -32}{times}");
    }
}
