namespace Velmora.Helpers.Extensions;

/// <summary>Arithmetic on integers.</summary>
public static class ExtensionsInt
{
    /// <summary>The remainder that has the sign of the period, so -1 mod 5 is 4.</summary>
    public static int Mod(this int self, int period) => (self % period + period) % period;
}
