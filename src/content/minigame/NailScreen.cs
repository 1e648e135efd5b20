/*
 * Assembles the nail game's playing screen over the scene that NailTable.Create makes. Register
 * adds the controller's template and the data that carries the filing jobs. Controller lays an
 * interface over the table, has FilingBench and PaintingBench build the two stages, then adds the
 * wish, the client and the step marks, and ties sparkles and a chime to the end of both stages.
 * Frame makes the overlay with the title, while TouchArea and StageBar are shared pieces that
 * PaintingBench uses for its panel.
 */
using DefaultNamespace;
using Game.Popups.MiniGames;
using NailMiniGame;
using Velmora.Sound;

namespace Glowtown.Content;

/// <summary>The nail game as the player sees it: the table, the client with her wish, and the two stages.</summary>
internal static class NailScreen
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(Controller);
        // Reading Jobs inside the lambda keeps its cost out of Register: it asks for 5 * 3 * 16 =
        // 240 nail sprites.
        catalog.Add(() => new NaiLGameData { cutConfigs = NailShapes.Jobs });
    }

    /// <summary>The frame that opens and closes the game. It lets the pointer through to the controller's canvas.</summary>
    public static TestMiniGame Frame()
    {
        var screen = new TestMiniGame();
        // One layer above the controller's interface, so that the title is not covered by it.
        var root = Windows.Frame(screen, Backdrop.None, Layers.MiniGame + 1).Owner;
        root.Text(MiniGameDefinitions.Nails, Ink.Title, At.TopBand(96, top: 24, sides: 150));
        return screen;
    }

    public static StageController Controller()
    {
        var table = NailTable.Create(nameof(StageController)).Hidden();
        var screen = table.AddChild(Elements.Screen("Interface", Layers.MiniGame));
        // Clear, but still there for the pointer to hit, so presses that miss the controls stop
        // here. It is added first so that it lies beneath everything else on the screen.
        screen.Box("Shield", At.Fill()).Add(new Image { Color = Color.Clear });
        var controller = table.Add(
            new StageController
            {
                cutStage = FilingBench.Create(table, screen),
                paintStage = PaintingBench.Create(table, screen),
            }
        );

        // From here on the parts are added after the stages' panels and so lie above them. The
        // close button depends on this, since a panel's touch area fills the whole screen and
        // would otherwise take its presses.
        controller.bubble = Wish(screen);
        AddClient(screen);
        var steps = screen.Row("Steps", At.TopRight(372, 130, right: 20, top: 260), spacing: 8);
        controller.stageViews = [.. Enumerable.Range(0, 3).Select(step => Indicator(steps, step))];
        screen.CloseButton().Calls(controller.OnClose);

        var sparkles = table.Sparkles();
        foreach (var stage in (Stage[])[controller.cutStage, controller.paintStage])
        {
            stage.OnComplete.Wire(sparkles.Play);
            stage.OnComplete.Wire(PlayChime);
        }
        return controller;
    }

    /// <summary>The clear sheet over the whole screen that takes a stage's presses and drags, and sounds its tool.</summary>
    public static SceneObject TouchArea(this SceneObject parent, SoundClip clip, bool loops)
    {
        var area = parent.Box("Touch", At.Fill());
        area.Add(new Image { Color = Color.Clear });
        // The inner Add runs first, so the sound source is already on the area when ToolSound
        // receives it.
        area.Add(new ToolSound { source = area.Add(new SoundSource { Clip = clip, Loop = loops }) });
        return area;
    }

    /// <summary>A stage's progress, with a mark at each of the given shares.</summary>
    public static void StageBar(this SceneObject parent, Stage stage, Color color, params IEnumerable<float> marks)
    {
        const float width = 900;
        var (root, fill) = parent.Bar(color, At.Top(width, 52, top: 556));
        // A scroll bar used purely as a display: the player cannot move it, and the updater below
        // links it to the stage.
        root.Add(
            new ScrollBar
            {
                Handle = fill.Rect,
                Size = 0,
                Interactable = false,
                Transition = ControlTransition.None,
            }
        );
        root.Add(new ScrollBarUpdater { stage = stage });
        foreach (var share in marks)
        {
            // Marks are placed from the bar's centre, with 5 taken off at both ends: a share of 0
            // lands at -445, 0.5 at 0 and 1 at 445. Without shares no marks are drawn.
            var mark = root.Rounded("Mark", Palette.Plum, At.Center(22, 72, x: (share - 0.5f) * (width - 10)), 10);
            mark.Owner.Rounded("Inside", Color.White, At.Fill(5), 5);
        }
    }

    /// <summary>
    /// Looks up the sound manager when a stage completes, not while the template is being built.
    /// </summary>
    private static void PlayChime() => SoundManager.Instance.Play(NailSounds.StepDone);

    private static void AddClient(SceneObject screen)
    {
        var client = screen.Box("Client", At.TopLeft(290, 290, left: 30, top: 190));
        var face = client.Picture(NailPictures.Get("client-happy"), At.Fill());
        // The swing is put on the picture and not on the client's box, so the emojis that fly from
        // the box do not swing along.
        face.Owner.Looping(AnimationClip.Loop(3).Swing(z: 3));
        client.Add(
            new EmotionController
            {
                emoji = Emojis(client),
                emotionSwapper = client.Add(
                    new EmotionSwapper
                    {
                        image = face,
                        goodEmotion = NailPictures.Get("client-happy"),
                        badEmotion = NailPictures.Get("client-upset"),
                    }
                ),
            }
        );
    }

    private static Emoji Emojis(SceneObject client)
    {
        // The particle is a template without a parent, so it needs a UiRect of its own to take its
        // size.
        var particle = new SceneObject("Emoji");
        At.Size(84, 84).ApplyTo(particle.Add<UiRect>());
        var source = client.Box("Emojis", At.Size(0, 0));
        // The face was added earlier, so without this move the emojis would fly out in front of
        // it.
        source.MoveToFirstSibling();
        var spawner = source.Add(
            new Particle2DSpawner
            {
                particle2DTemplate = particle.Add(new Particle2D { image = particle.Icon("heart", At.Fill()) }),
                count = 7,
                spawnCooldown = 0.08f,
                speed = 440,
                lifeTime = 0.5f,
                hideTime = 0.35f,
                fromAngle = -1,
                toAngle = 3,
            }
        );
        return client.Add(
            new Emoji
            {
                spawner = spawner,
                goodEmojies1 = Icons("like"),
                goodEmojies2 = Icons("heart", "face-love", "like", "star"),
                badEmojies1 = Icons("dislike"),
                badEmojies2 = Icons("face-angry", "face-sad", "dislike"),
                goodSounds = [Sounds.Good],
                badSounds = [Sounds.Bad],
            }
        );

        static List<Sprite> Icons(params string[] names) => [.. names.Select(name => Pictures.Get($"icons/{name}"))];
    }

    /// <summary>
    /// Gives back the wished nail's image, still without a sprite, for the controller to fill. The
    /// pointer is added before the white back, which therefore covers the place where they meet.
    /// The inside is 390 - 24 = 366 high, just enough for a finger of 360.
    /// </summary>
    private static Image Wish(SceneObject screen)
    {
        var bubble = screen.Box("Wish", At.TopLeft(310, 390, left: 364, top: 134));
        bubble.Shadow(0.25f);
        bubble.Figure("pointer", Color.White, At.Left(72, 40, left: -52)).Owner.LocalEulerAngles = new(0, 0, -90);
        bubble.Rounded("Back", Color.White, At.Fill(), 56);
        return bubble.Rounded("Inside", Palette.Sky.Lighter(0.8f), At.Fill(12), 44).Owner.Fingertip(360);
    }

    private static StageView Indicator(SceneObject row, int step)
    {
        var disc = row.Figure("circle", Color.White, At.Size(118, 118)).Owner.Hidden();
        disc.Figure("circle", Palette.Gold, At.Fill(7));
        // Inset by 6 against the gold's 7, the veil hides the gold completely, so the gold shows
        // only once the veil changes.
        var veil = disc.Figure("circle", Color.Hex(0xE9E2F3), At.Fill(6));
        if (step == 0)
        {
            disc.Picture(NailPictures.Get("file"), At.Size(60, 104)).Owner.LocalEulerAngles = new(0, 0, -40);
        }
        else
        {
            // A bottle's parts have fixed sizes meant for BottleSize, so the box keeps that size
            // and is scaled instead: 116 by 150 becomes about 79 by 102, which fits the disc of
            // 118.
            var bottle = disc.Box("Bottle", At.Center(NailPictures.BottleSize.X, NailPictures.BottleSize.Y, y: 8));
            bottle.LocalScale = new Vector3(0.68f);
            bottle.Bottle().Polish.Owner.Add(new CoatSwatch { step = step });
        }
        var tick = disc.Icon("check", At.BottomRight(56, 56, -6, -10)).Owner.Hidden();
        var arrow = disc.Figure("pointer", Palette.Plum, At.Top(60, 34, top: -46)).Owner.Hidden();
        arrow.Looping(AnimationClip.Loop(0.8f).Bob(y: 7));
        return disc.Add(
            new StageView
            {
                backGroundImage = veil,
                checkBox = tick,
                currentMark = arrow,
            }
        );
    }
}
