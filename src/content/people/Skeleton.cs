namespace Glowtown.Content;

/// <summary>The names and places of the rigid parts that every person is made of.</summary>
public static class Skeleton
{
    public const string Hips = "hips";
    public const string Torso = "torso";
    public const string Clothes = "clothes";
    public const string Head = "head";
    public const string Face = "face";
    public const string BeamingFace = "beaming";
    public const string Hair = "hair";
    public const string LeftArm = "arm_left";
    public const string RightArm = "arm_right";
    public const string LeftLeg = "leg_left";
    public const string RightLeg = "leg_right";

    // Worn by clients during a service.
    public const string Cape = "cape";
    public const string Robe = "robe";
    public const string Cucumbers = "cucumbers";

    public const float HipHeight = 0.6f;
    public const float NeckHeight = 1.22f;
    public const float HeadHeight = 1.53f;

    /// <summary>Clears the tallest hair.</summary>
    public const float BubbleHeight = 2.45f;

    public static readonly Vector3 Shoulder = new(0.285f, 1.07f, 0);
    public static readonly Vector3 HipJoint = new(0.125f, HipHeight, 0);
}
