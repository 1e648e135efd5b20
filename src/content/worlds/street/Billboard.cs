/*
 * Builds all ten looks of the billboard at once, as hidden children of one model, and lets an
 * animator show the one that matches the stage number. Build marks the site, creates the stages,
 * wires the graph and collider and hands everything the game needs to an AdvertisementObject.
 * AddStage computes a stage's size and ornaments from its level, counted from 0, while stage names
 * and the number in the animator start at 1. The scene objects are found by name in the
 * animations, so names and clips must change together.
 */
using Game.Buildings;
using static Glowtown.Content.Shapes;

namespace Glowtown.Content;

/// <summary>The billboard, which is rebuilt larger and showier at each of its levels. It faces -z.</summary>
internal static class Billboard
{
    private const string StageNumber = "BillboardState";
    private const int Stages = 10;
    /// <summary>
    /// Used for both the focus point and the focus size, so the two agree.
    /// </summary>
    private const float Zoom = 11;
    /// <summary>
    /// Depth of poster, lettering and bulbs. The picture's own layers reach -0.15, so this keeps
    /// them just in front.
    /// </summary>
    private const float Face = -0.17f;

    /// <summary>
    /// Posters and subjects are both indexed by level / 2, so five entries serve exactly ten
    /// stages. Raising Stages calls for more entries in both.
    /// </summary>
    private static readonly Color[] Posters = [Palette.Mint, Palette.Sky, Palette.Lilac, Palette.Coral, Palette.Pink];
    private static readonly string[] Subjects = ["scissors", "polish", "lipstick", "lotus", "crown"];

    public static void Build(SceneObject site, Placement at)
    {
        var root = at.Mark(site, "advertisement");
        var model = root.AddChild("Model");
        // ToList makes the stages now and only once; a lazy sequence would add them again each
        // time it was read.
        var stages = Enumerable.Range(0, Stages).Select(level => AddStage(model, level).Name).ToList();
        var confetti = WorldEffects.Confetti(2.5f);
        root.AddChild(confetti.Owner).MovedTo(new Vector3(0, 1.5f, -0.5f));

        var top = root.AddChild("Top");
        // Here the stage number takes the place of time along the clip: the top is at 4.2 for
        // stage 1, at 9.2 for stage 10 and at about 6.4 for stage 5. The upgrade marker hangs from
        // it and so stays above the growing board.
        var rising = AnimationClip.Still().Part(top.Name).MoveY((1, 4.2f), (Stages, 9.2f, Ease.Linear));
        var graph = BuildAnimation.Graph(root, model.Name).ShowOnly(StageNumber, stages).Drive(StageNumber, rising);
        // Reaches from the ground to a height of 10, so one collider serves the low stages and the
        // tall ones.
        root.Add(new BoxCollider { Center = new(0, 5, 0), Size = new(6, 10, 1.6f) });
        root.Add(new Animator { Graph = graph });
        root.Add(
            new AdvertisementObject
            {
                Key = root.Name,
                Platform = Plots.ForSale(site, at, new Vector2(4.4f, 2.4f), "billboard"),
                center = at.Offset(2.2f, -2.2f).Mark(root, "Viewpoint"),
                cameraFocusPoint = CameraRig.AddFocus(root, at.Offset(1.5f, 2).Position, Zoom),
                cameraFocusSize = Zoom,
                availableBillboardUpgrade = Markers.Upgrade(top, Vector3.Zero),
                UpgradeEffects = [new() { Effect = confetti }],
            }
        );
    }

    /// <summary>
    /// Builds one stage and returns it hidden. Ornaments come in by level: spotlights from 3,
    /// running lights from 5 and a crest from 7.
    /// </summary>
    private static SceneObject AddStage(SceneObject parent, int level)
    {
        // Level 0 is 3.2 by 1.9 on legs of 0.9; level 9 is 7.52 by 4.06 on legs of 2.7.
        var (width, height, legs) = (3.2f + level * 0.48f, 1.9f + level * 0.24f, 0.9f + level * 0.2f);
        var middle = legs + height / 2;
        var frame = level switch
        {
            < 2 => Palette.Wood,
            < 6 => Palette.Cream,
            _ => Palette.Gold,
        };

        var shape = Supports(level, width, legs) + Board(width, height, frame, Posters[level / 2]).At(0, middle, 0);
        if (level >= 3)
            shape += Spotlight().Row(level / 2 + 1, x: 1.4f).At(0, legs, 0);
        if (level >= 7)
            shape += Crest(level - 6).At(0, legs + height + 0.55f, 0);

        var stage = parent.AddShape($"Stage {level + 1}", shape).PoppingUp();
        stage.Add(new BlobShadow { Size = new(width * 1.2f, 2.2f) });
        stage.AddPoster($"icons/{Subjects[level / 2]}", height * 0.46f, new Vector3(0, middle + height * 0.15f, Face));
        stage.AddLettering(App.ProductName, height * 0.25f, new Vector3(0, middle - height * 0.27f, Face));
        if (level >= 5)
            AddChasingLights(stage.AddChild("Lights").MovedTo(new Vector3(0, middle, Face)), width, height);
        return stage.Hidden();
    }

    /// <summary>
    /// The posts run 0.3 longer than the legs, so that they end behind the board and leave no gap
    /// below it.
    /// </summary>
    private static Shape Supports(int level, float width, float height) =>
        Group(
                Box(0.22f + level * 0.02f, height + 0.3f, 0.2f).Paint(level < 2 ? Palette.Wood : Palette.Steel),
                Box(0.6f, 0.2f, 0.6f, 0.05f).Paint(Palette.Cream)
            )
            .At(width * 0.3f, Ground.Base, 0.1f)
            .MirrorX();

    private static Shape Board(float width, float height, Color frame, Color poster)
    {
        var star = Decal(Outlines.Star(height * 0.13f, height * 0.045f, 4)).Paint(Palette.Cream);
        var picture = Group(
            Decal(Outlines.RoundedRect(width - 0.36f, height - 0.36f, 0.15f)).Gradient(poster, poster.Lighter(0.4f)),
            Decal(Outlines.Circle(height * 0.27f, 16)).Paint(Palette.Cream).At(0, height * 0.13f, 0.01f),
            (star.At(width * 0.26f, height * 0.2f, 0.01f) + star.Scaled(0.6f).At(width * 0.36f, 0, 0.01f)).MirrorX()
        );
        // The picture is modelled facing +z and turned round to face -z. It is 0.36 smaller than
        // the board, which leaves a rim of 0.18.
        return Extrude(Outlines.RoundedRect(width, height, 0.3f), 0.26f, 0.05f).Paint(frame)
            + picture.TurnY(180).At(0, 0, -0.14f);
    }

    private static Shape Spotlight() =>
        Box(0.07f, 0.07f, 0.7f).Paint(Palette.Charcoal).At(0, -0.1f, -0.35f)
        + Cone(0.1f, 0.3f, 6, top: 0.19f)
            .Paint(Palette.Charcoal)
            .PaintTop(Palette.Gold.Lighter(0.6f))
            .TurnX(25)
            .At(0, -0.1f, -0.7f);

    /// <summary>
    /// Stars are added outwards on both sides of the heart, one pair at level 7 and three at level
    /// 9.
    /// </summary>
    private static Shape Crest(int pairs) =>
        Extrude(Outlines.Heart(1.5f), 0.3f, 0.06f).Paint(Palette.Pink)
        + Many(
                pairs,
                i => Extrude(Outlines.Star(0.45f, 0.22f), 0.18f).Paint(Palette.Gold).At(1.3f + i * 0.95f, -0.15f, 0)
            )
            .MirrorX();

    /// <summary>Two strings of bulbs round the frame that take turns.</summary>
    private static void AddChasingLights(SceneObject lights, float width, float height)
    {
        // A width of 5.6 gives 6 bulbs per row. Each string has a row along the top edge and one
        // along the bottom.
        var count = (int)(width / 0.9f);
        var bulb = Decal(Outlines.Circle(0.09f, 6)).TurnY(180);
        // The strings are shifted 0.44 apart, half the bulb spacing of 0.88, so they interleave
        // evenly. The clip below finds them by these names and swaps them halfway through its
        // loop.
        foreach (var (name, shift) in ((string, float)[])[("Odd", -0.22f), ("Even", 0.22f)])
        {
            var bulbs = bulb.Row(count, x: 0.88f).Row(2, y: height - 0.2f).At(shift, 0, 0);
            lights.AddShape(name, bulbs, material: ShapeObjects.Glow);
        }
        lights.Looping(
            AnimationClip
                .Loop(0.8f)
                .Part("Odd")
                .Active((0, true), (0.4f, false))
                .Part("Even")
                .Active((0, false), (0.4f, true))
        );
    }
}
