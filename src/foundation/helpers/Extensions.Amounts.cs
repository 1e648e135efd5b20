using System.Globalization;
using Velmora.Localization;

namespace Default;

public static partial class Extensions
{
    // log10(1000 / 999.5): an amount that would round up to 1000 of its unit takes the next unit.
    private const double KiloOrderRoundShift = 0.00021720158931540925;
    private const float RatioDoubleToFloat = 0.125f;
    private const float RatioFloatToDouble = 8f;
    private const int LetterCount = 26;
    private const int MaxRoundingDigits = 15;

    private static readonly NumberFormatInfo SpacedThousands = new() { NumberGroupSeparator = " " };

    /// <summary>Writes an amount briefly: 950, 54 321, 1.25a (millions), 3.2b, and on past z to ba, bb...</summary>
    public static string ToPostfixNotation(this double self, bool trailingZeros = false)
    {
        var order = self == 0 || !double.IsFinite(self) ? 0 : (int)(Math.Log10(Math.Abs(self)) + KiloOrderRoundShift);
        if (order < 6)
        {
            return self switch
            {
                < 100 => self.ToString("G3"),
                < 10000 => self.ToString("F0"),
                _ => self.ToString("N0", SpacedThousands),
            };
        }

        var group = order / 3;
        var format = trailingZeros ? $"F{2 - order % 3}" : "G3";
        return (self / Math.Pow(1000, group)).ToString(format) + Suffix(group - 2);
    }

    /// <summary>An amount followed by "/sec", always without trailing zeros.</summary>
    public static string ToPostfixNotationPerSecond(this double self, bool trailingZeros = false) =>
        $"{self.ToPostfixNotation()}/{"sec".localized()}";

    /// <summary>An amount followed by "per N sec", always without trailing zeros.</summary>
    public static string ToPostfixNotationPerNSecond(this double self, float seconds, bool trailingZeros = false) =>
        $"{self.ToPostfixNotation()} {"per".localized()} {seconds:G} {"sec".localized()}";

    /// <summary>Rounds to the three figures that amounts are shown with, however many are asked for.</summary>
    public static double Rounded(this double self, int significantFigures = 3)
    {
        if (self == 0 || !double.IsFinite(self))
            return self;

        var step = Math.Pow(10, (int)Math.Log10(Math.Abs(self)) - 2);
        return step * Math.Round(self / step);
    }

    /// <summary>Writes at most the given number of decimals, dropping trailing zeros.</summary>
    public static string ToSignificantDigits(this double self, int digits) =>
        self.ToString(
            FixedFormat(self, digits, static (fraction, decimals) => fraction - Round(fraction, decimals - 1))
        );

    /// <summary>Writes the given number of decimals, or none when they would all be zero.</summary>
    public static string ToSignificantDigits(this float self, int digits) =>
        self.ToString(FixedFormat(self, digits, static (fraction, _) => fraction));

    /// <summary>Maps the range of doubles onto the range of floats: the eighth root.</summary>
    public static float FitToFloat(this double value) => MathF.Exp(RatioDoubleToFloat * (float)Math.Log(value));

    /// <summary>The inverse of <see cref="FitToFloat"/>.</summary>
    public static double FitToDouble(this float value) => Math.Exp(Math.Log(value) * RatioFloatToDouble);

    private static string Suffix(int index) =>
        index < LetterCount ? $"{Letter(index)}" : $"{Letter(index / LetterCount)}{Letter(index % LetterCount)}";

    private static char Letter(int index) => (char)('a' + index);

    /// <summary>Drops decimals until dropping one more would lose something that shows.</summary>
    private static string FixedFormat(double value, int digits, Func<double, int, double> loss)
    {
        var decimals = Math.Max(digits, 0);
        var fraction = Round(value - Math.Truncate(value), decimals);
        var limit = 9 * Math.Pow(0.1, decimals + 1);
        for (; decimals > 0 && Math.Abs(loss(fraction, decimals)) <= limit; decimals--)
            limit *= 10;
        return $"F{decimals}";
    }

    private static double Round(double value, int decimals) => Math.Round(value, Math.Min(decimals, MaxRoundingDigits));
}
