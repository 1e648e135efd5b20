/*
 * Adds a small turn to its owner's local rotation on each update, in proportion to the unscaled
 * frame time.
 */
namespace Glowtown.Content;

/// <summary>Turns its object steadily, in real time.</summary>
internal sealed class Spinner : Component
{
    internal float degreesPerSecond = 30;
    internal Vector3 axis = Vector3.UnitZ;

    /// <summary>
    /// Normalizing each result keeps rounding errors from piling up over many small
    /// multiplications.
    /// </summary>
    protected override void OnUpdate() =>
        Owner.LocalRotation = Quaternion.Normalize(
            Owner.LocalRotation * Rotations.AroundAxis(axis, degreesPerSecond * Time.UnscaledDelta)
        );
}
