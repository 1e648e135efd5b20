namespace Velmora.Helpers.Utils;

/// <summary>Waits that routines share rather than make anew.</summary>
public static class WaitFor
{
    public static readonly Wait PhysicsStep = Wait.FixedStep;
    public static readonly Wait EndOfFrame = Wait.EndOfFrame;

    /// <summary>One second of game time.</summary>
    public static readonly Wait Second = Wait.Seconds(1);
}
