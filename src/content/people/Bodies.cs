/*
 * Builds the object tree of a person: legs and torso hang on the hips, arms and head on the torso,
 * and face and hair on the head's centre. Build also lists the points where hair and clothes are
 * worn and effects are placed, and BuildClient uses that list to hang hidden service wear.
 * AddWalker is separate and gives movement to whatever object it is called on, which need not be
 * the body itself.
 */
using Game.Customers;
using static Game.Customers.HumanoidVisualObject;
using static Glowtown.Content.Skeleton;

namespace Glowtown.Content;

/// <summary>Assembles animated bodies from looks.</summary>
public static class Bodies
{
    /// <summary>Units a second; <c>tables/customer-timings.tsv</c> is measured at this pace.</summary>
    private const float WalkingSpeed = 1.6f;

    /// <summary>
    /// Must stay above the meshes, whose initialisers read it; static fields are set in the order
    /// of the text.
    /// </summary>
    private static readonly Vector3 HipCentre = new(0, HipHeight, 0);
    /// <summary>
    /// The cape and robe are modelled from the floor but hang on the torso, which sits at the hips,
    /// so they are lowered by the hip height. The cucumber slices hang on the head's centre and
    /// need no shift. The meshes are made once and shared by all clients.
    /// </summary>
    private static readonly Mesh CapeMesh = Tailor.Cape().At(-HipCentre).ToMesh(Cape);
    private static readonly Mesh RobeMesh = Tailor.Robe().At(-HipCentre).ToMesh(Robe);
    private static readonly Mesh CucumbersMesh = Heads.CucumberSlices().ToMesh(Cucumbers);

    /// <summary>A body that wears the first of its hair templates, and any of them when it is dressed at random.</summary>
    public static HumanoidVisualObject Build(string name, Look look, AnimatorGraph moves, params SceneObject[] hair)
    {
        var root = new SceneObject(name);
        var hips = root.AddPoint(Hips, HipCentre);
        var torso = hips.AddPoint(Torso);
        var clothes = torso.AddMesh(Clothes, look.Outfit.Mesh);
        // Heights are measured from the floor and positions from the parent, so each point takes
        // the difference between its own height and its parent's.
        var head = torso.AddPoint(Head, new Vector3(0, NeckHeight - HipHeight, 0));
        var headCentre = head.AddPoint("head_centre", new Vector3(0, HeadHeight - NeckHeight, 0));
        var hairPoint = headCentre.AddPoint(Hair);

        // The tilt is put on the inner point, so face, hair and cucumber slices share it while the
        // head point above keeps no turn of its own.
        headCentre.LocalRotation = Rotations.Euler(-9, 0, 0);
        AddLimbs(hips, torso, look);
        headCentre.AddShape(Face, Heads.Awake(look));
        // Both faces occupy the same place, so whoever shows one must hide the other.
        headCentre.AddShape(BeamingFace, Heads.Beaming(look)).SetActive(false);
        // At least one template is needed, as an empty list throws here.
        hair[0].Copy(hairPoint);

        root.Add(new Animator { Graph = moves });
        return root.Add(
            new HumanoidVisualObject
            {
                shadow = root.AddPoint("shadow").Add(new BlobShadow { Size = new Vector2(1.1f) }).Owner,
                partPoints = [At(PartType.Hair, hairPoint), At(PartType.Chest, clothes)],
                partEffectPoints =
                [
                    At(PartType.Head, headCentre),
                    At(PartType.Hair, headCentre),
                    At(PartType.Chest, torso),
                ],
                defaultParts =
                [
                    new PartObject { Type = PartType.Hair, Templates = hair },
                    new PartObject { Type = PartType.Chest, Meshes = [look.Outfit.Mesh] },
                ],
            }
        );
    }

    /// <summary>A body with the hidden cape, robe and cucumber slices that the services put on it.</summary>
    public static HumanoidVisualObject BuildClient(
        string name,
        Look look,
        AnimatorGraph moves,
        params SceneObject[] hair
    )
    {
        var body = Build(name, look, moves, hair);
        // Single throws unless there is exactly one effect point of the type, so Build must keep
        // one entry each for chest and head.
        var torso = body.GetEffectPoints(PartType.Chest).Single();
        torso.AddMesh(Cape, CapeMesh).SetActive(false);
        torso.AddMesh(Robe, RobeMesh).SetActive(false);
        body.GetEffectPoints(PartType.Head).Single().AddMesh(Cucumbers, CucumbersMesh).SetActive(false);
        return body;
    }

    /// <summary>Gives an object what it needs to find its way round the salon.</summary>
    public static WalkingObject AddWalker(this SceneObject person)
    {
        // CrowdManners requires an agent on the same object when it is created, so the agent is
        // added first. It starts disabled and does not steer until something enables it.
        person.Add(new NavAgent { Enabled = false });
        person.Add(new CrowdManners());
        return person.Add(
            new WalkingObject
            {
                speed = WalkingSpeed,
                bubblePoint = person.AddPoint("bubble_point", Vector3.UnitY * BubbleHeight),
            }
        );
    }

    private static void AddLimbs(SceneObject hips, SceneObject torso, Look look)
    {
        // Multiplying by this flips x alone, which mirrors a joint to the other side. One leg mesh
        // serves both sides, whereas the arms are made separately because each hand may hold
        // something different.
        var toLeft = new Vector3(-1, 1, 1);
        var leg = Limbs.Leg(look).ToMesh("leg");
        hips.AddMesh(LeftLeg, leg, HipJoint * toLeft - HipCentre);
        hips.AddMesh(RightLeg, leg, HipJoint - HipCentre);
        torso.AddShape(LeftArm, Limbs.Arm(look, look.LeftHand), Shoulder * toLeft - HipCentre);
        torso.AddShape(RightArm, Limbs.Arm(look, look.RightHand), Shoulder - HipCentre);
    }

    private static PartPoint At(PartType type, SceneObject point) => new() { Type = type, Point = point };
}
