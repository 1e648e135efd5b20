namespace Glowtown.Content;

/// <summary>Variety that is the same on every launch and leaves the game's random source alone.</summary>
internal static class Scatter
{
    /// <summary>A number from 0 up to 1 that depends on nothing but the seeds.</summary>
    public static float Share(int seed, int salt = 0)
    {
        var bits = (uint)seed * 0x9E3779B1 ^ (uint)salt * 0x85EBCA77;
        bits = (bits ^ bits >> 15) * 0x2C1B3C6D;
        bits = (bits ^ bits >> 13) * 0x297A2D39;
        return (bits >> 8) / 16777216f;
    }

    public static T Pick<T>(IReadOnlyList<T> choices, int seed, int salt = 0) =>
        choices[(int)(Share(seed, salt) * choices.Count)];
}
