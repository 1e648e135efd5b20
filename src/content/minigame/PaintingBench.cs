using NailMiniGame;
using Velmora.Sound;

namespace Glowtown.Content;

/// <summary>The painting stage: the filed nail, the brush, and the tray of polishes.</summary>
internal static class PaintingBench
{
    /// <summary>The most in a row; the stage shares the bottles out evenly over as few rows as that allows.</summary>
    private const int BottlesPerRow = 8;

    private static readonly AnimatorGraph Bending = new AnimatorGraph()
        .State("Ready")
        .Drive("delta x", AnimationClip.Still().Part("Tip").TurnZ((-4, 16), (4, -16, Ease.Linear)))
        .Drive("delta y", AnimationClip.Still().Part("Tip").ScaleY((-4, 1.25f), (4, 0.85f, Ease.Linear)));

    public static PaintStage Create(SceneObject table, SceneObject screen)
    {
        var bench = table.AddChild("Painting").Hidden();
        var panel = screen.Box("Painting", At.Fill()).Hidden();
        // A step is as long as a quick frame of a mouse: a drag longer than one step is cut with a remainder of its
        // own, so that a slanting one carries the brush past the pointer. Forty cells still paint an unbroken line.
        var area = panel.TouchArea(NailSounds.Swish, loops: false).Add(new ClickableImage { minDeltaPaint = 64 });
        var paint = Surface(bench.NailFrame("Nail"), area);
        area.Owner.Add(new BrushPointer { brush = paint.brushObject, camera = table.GetInChildren<Camera>()! });
        var (palette, shelf) = Tray(panel);
        var hint = shelf.Rounded("Hint", Palette.Plum, At.Left(640, 128), 44).Owner;
        hint.Text("nails_paint_hint", Ink.Body.Sized(34).Colored(Color.White), At.Inset(24, 8, 24, 8));

        var stage = bench.Add(
            new PaintStage
            {
                miniGameInfoKey = MiniGameDefinitions.Nails,
                brushColorsContent = Polishes.Colors,
                brushSpritesContent = Polishes.Patterns,
                masksContent = Stickers.Catalogue,
                emptyMask = Stickers.None,
                colorButtonTemplate = BottleButton(),
                colorButtonsContent = palette,
                paint = paint,
                clickable = area,
                nextButton = EndButton("nails_next", Palette.Sky),
                doneButton = EndButton("nails_done", Palette.BuyGreen),
                hint = hint,
                OnCompleteStartNextStage = false,
                stageObjects = [bench, panel],
                hideBeforeEndAnimation = [area.Owner, shelf, paint.brushObject.Owner],
            }
        );
        panel.StageBar(stage, Palette.Pink);
        return stage;

        Button EndButton(string key, Color color) => shelf.TextButton(key, color, At.Right(340, 128)).Button;
    }

    private static Paint Surface(SceneObject frame, ClickableImage area)
    {
        var nail = frame.Nail();
        var (brush, bristles) = Brush(frame, nail, area);
        var sticker = new SceneObject("Sticker") { Layer = frame.Layer };
        return frame.Add(
            new Paint
            {
                paintImage = nail,
                maskTemplate = sticker.Add(
                    new NailMask { spriteRenderer = sticker.Flat(null, NailTable.StickerOrder) }
                ),
                brushObject = brush,
                brushRenderer = bristles,
                brushScale = new Vector2(0.15f, 0.12f),
                borderSize = 24,

                // The brush keeps pace with the pointer.
                brushSpeed = 1 / (Sprite.PixelsPerUnit * NailTable.NailScale),
            }
        );
    }

    /// <summary>The brush is drawn lying to the right of the point that it paints.</summary>
    private static (BrushObject Brush, SpriteView Bristles) Brush(
        SceneObject frame,
        SpriteView nail,
        ClickableImage area
    )
    {
        var brush = frame.AddChild("Brush");
        var body = brush.AddChild("Body");
        (body.LocalScale, body.LocalEulerAngles) = (new Vector3(0.7f), new Vector3(0, 0, 45));
        body.Flat("brush", NailTable.ToolOrder + 1, x: 3);
        var tip = body.AddChild("Tip");
        tip.LocalPosition = new Vector3(1, 0, 0);
        var mover = brush.Add(
            new BrushObject
            {
                nail = nail,
                animator = brush.Add(new Animator { Graph = Bending }),
                brushParent = body,
                rotationSpeed = 10,
                // Past the nail's sides, so that a stroke that overshoots them does not leave the brush behind, and
                // short of the tray.
                brushMaxRangePosition = new Vector2(0.75f, 0.6f),
                clickableImage = area,
                flyingAnimationTime = 0.15f,
                flyScale = new Vector3(0.82f),
                flyRotationX = 18,
            }
        );
        return (mover, tip.Flat("bristles", NailTable.ToolOrder, x: -0.62f));
    }

    /// <summary>A tray that grows a row at a time, and the shelf that rides on top of it.</summary>
    private static (ToggleGroup Palette, SceneObject Shelf) Tray(SceneObject panel)
    {
        var tray = panel
            .Surface("Tray", Pictures.Get("theme/panel"), At.BottomBand(0, 20, 20).Pivoted(0.5f, 0))
            .Solid()
            .Owner;
        tray.Add(
            new VerticalLayout
            {
                Padding = new Insets(16, 26),
                ControlWidth = true,
                ControlHeight = true,
                ExpandWidth = true,
            }
        );
        tray.Add(new SizeFitter { FitHeight = true });
        var bottles = tray.Grid("Bottles", At.Fill(), NailPictures.BottleSize, BottlesPerRow, spacing: 8);
        var shelf = tray.Box("Shelf", At.TopBand(128, top: -148, sides: 16));
        shelf.Add(new LayoutElement { Ignored = true });
        return (bottles.Add<ToggleGroup>(), shelf);
    }

    private static ColorButton BottleButton()
    {
        var root = new SceneObject("Bottle");
        At.Size(NailPictures.BottleSize.X, NailPictures.BottleSize.Y).ApplyTo(root.Add<UiRect>());
        root.Add(new Image { Color = Color.Clear });
        var chosen = root.Rounded("Chosen", Palette.Gold.Lighter(0.25f), At.Inset(-6, 18, -6, -8), 36).Owner;
        var (polish, cap) = root.Bottle();
        var toggle = root.Add(new Toggle { Transition = ControlTransition.None, Checkmark = chosen });
        toggle.OnValueChanged.Wire(PlayUncork);
        return root.Add(
            new ColorButton
            {
                toggle = toggle,
                image = polish,
                cupObject = cap,
            }
        );
    }

    private static void PlayUncork(bool isChosen)
    {
        if (isChosen)
            SoundManager.Instance.Play(NailSounds.Uncork);
    }
}
