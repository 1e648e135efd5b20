namespace Glowtown.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x (pitch, positive looks down), then y (yaw).</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 angles)
    {
        var radians = angles * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion AroundAxis(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    /// <summary>The upright rotation that faces along a direction; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        if (forward.Normalized() == Vector3.Zero)
            return Quaternion.Identity;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Atan2(-forward.Y, forward.XZ().Length()), 0);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The Euler angles, each from 0 to 360.</summary>
    public static Vector3 ToEulerAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are the same turn; it is all given to the yaw.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(ToDegrees(pitch), ToDegrees(yaw), ToDegrees(roll));
    }

    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return 2
            * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W))
            * Maths.RadiansToDegrees;
    }

    public static Quaternion RotateTowards(this Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = from.AngleTo(to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }

    // A rounding error just below zero must read as 0 and not as 359.9999.
    private static float ToDegrees(float radians) =>
        MathF.Abs(radians) < 1e-5f ? 0 : Maths.Repeat(radians * Maths.RadiansToDegrees, 360);
}
