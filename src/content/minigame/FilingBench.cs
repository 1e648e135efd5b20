/*
 * Builds the filing stage as two hidden trees: a bench under the table with the nail, file and
 * dust, and a panel under the screen with the touch area, hint, warning and progress bar. Create
 * makes both roots first, then hands the pieces from the private helpers to a NailCutter, and that
 * cutter to the CutStage it returns. The stage holds both roots in its stageObjects, so a new
 * top-level piece belongs under one of them.
 */
using NailMiniGame;

namespace Glowtown.Content;

/// <summary>The filing stage: the rough nail with its guide line, the file with its dust, and the hints.</summary>
internal static class FilingBench
{
    /// <summary>How far the file saws each way, in units.</summary>
    private const float Stroke = 0.5f;

    public static CutStage Create(SceneObject table, SceneObject screen)
    {
        var bench = table.AddChild("Filing").Hidden();
        var panel = screen.Box("Filing", At.Fill()).Hidden();
        var controls = panel.Box("Controls", At.Fill());
        var frame = bench.NailFrame("Nail");
        var cutter = controls
            .TouchArea(NailSounds.Rasp, loops: true)
            .Add(
                new NailCutter
                {
                    nailImage = frame.Nail(),
                    shapeImage = frame.Flat(null, NailTable.StickerOrder),
                    file = File(bench),
                    redBorder = Alarm(controls),
                    redBorderSpawnTime = 0.6f,
                    pressNote = PressNote(controls),
                    pressNoteDelay = 0.7f,
                }
            );
        // Needs a first job with at least one step and one sprite, or the indexing throws while
        // the bench is being built.
        cutter.nailImage.Sprite = NailShapes.Jobs[0].Steps[0].Sprites[0];
        controls
            .Rounded("Hint", Palette.Plum, At.Bottom(940, 170, bottom: 60), 56)
            .Owner.Text("nails_file_hint", Ink.Body.Sized(42).Colored(Color.White), At.Inset(32, 12, 32, 12));

        // The list to hide early names the controls and the file's owner, which carries blade and
        // dust along; the nail frame and the stage bar sit outside both.
        var stage = bench.Add(
            new CutStage
            {
                configs = NailShapes.Jobs,
                cutter = cutter,
                OnCompleteStartNextStage = false,
                stageObjects = [bench, panel],
                hideBeforeEndAnimation = [controls, cutter.file.Owner],
            }
        );
        // Inner boundaries only, without 0 or 1: four steps give 0.25, 0.5 and 0.75, and a single
        // step gives none.
        var stepEnds = Enumerable.Range(1, NailShapes.StepCount - 1).Select(step => (float)step / NailShapes.StepCount);
        panel.StageBar(stage, Palette.Mint, stepEnds);
        return stage;
    }

    private static FileMover File(SceneObject bench)
    {
        var file = bench.AddChild("File");
        var travel = file.AddChild("Travel");
        // One local unit below Travel spans Stroke, so the blade's offset and scale are divided by
        // it to cancel out: 0.85 / 0.5 = 1.7, and 1.7 * 0.5 = 0.85 again.
        travel.LocalScale = new Vector3(Stroke);

        // Its right edge rubs on the nail.
        var blade = travel.Flat("file", NailTable.ToolOrder, x: -0.36f / Stroke).Owner;
        blade.LocalScale = new Vector3(0.85f / Stroke);
        // Hangs from File rather than Travel, so Stroke does not scale it; it starts with emission
        // off and is handed to the FileMover.
        var dust = file.AddChild("Dust")
            .Add(
                new ParticleEmitter
                {
                    Sprite = Pictures.Get("theme/circle"),
                    Order = NailTable.ToolOrder + 1,
                    Loops = true,
                    Emitting = false,
                    Rate = 70,
                    Shape = EmitterShape.Sphere(0.3f),
                    Speed = (1.5f, 4.5f),
                    Gravity = 7,
                    Drag = 1.5f,
                    Life = (0.4f, 0.9f),
                    Size = (0.08f, 0.22f),
                    Colors = [Color.White, Color.White, Palette.Sand, Palette.Blush],
                    SizeOverLife = Curve.Linear((0, 1), (0.6f, 1), (1, 0)),
                }
            );
        return file.Add(new FileMover { inner = blade, particleSystem = dust });
    }

    private static SceneObject Alarm(SceneObject controls)
    {
        var alarm = controls.Box("Alarm", At.Fill()).Hidden();
        alarm.Surface("Border", NailPictures.Get("alarm"), At.Fill(-24));
        var sign = alarm.Rounded("Sign", Palette.Alert, At.Bottom(560, 130, bottom: 330), 56).Owner;
        sign.Text("nails_let_go", Ink.Title, At.Fill(16));
        // Only the sign pulses; the border is its sibling and keeps its size.
        Throb(sign, seconds: 0.35f);
        return alarm;
    }

    private static SceneObject PressNote(SceneObject controls)
    {
        var note = controls.Box("PressNote", At.Bottom(760, 360, bottom: 300)).Hidden();
        Throb(note.Picture(NailPictures.Get("tap"), At.Top(220, 220, x: 20)).Owner, seconds: 0.8f);
        note.Text("nails_press", Ink.Title, At.BottomBand(100));
        return note;
    }

    private static void Throb(SceneObject element, float seconds) =>
        element.Looping(AnimationClip.Loop(seconds).Pulse(0.07f));
}
