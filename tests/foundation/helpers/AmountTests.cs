/*
 * Checks how large amounts are written, read back and rounded for display. The results depend on
 * the current culture, so the constructor sets the invariant one before a test and Dispose puts
 * the old one back. xUnit creates a new instance for each test case, so a culture set inside one
 * test doesn't reach the next.
 */
using System.Globalization;
using Default;

namespace Glowtown.Tests;

public sealed class AmountTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the change.
    /// </summary>
    private readonly CultureInfo outerCulture = CultureInfo.CurrentCulture;

    public AmountTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => CultureInfo.CurrentCulture = outerCulture;

    /// <summary>
    /// Three digits are kept, so 999 600 rounds up to a million and becomes "1a", while 999 499
    /// stays a number. From there a letter stands for three more zeros: "a" is 10^6, "z" is 10^81
    /// and "ba" is 10^84.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(12.345, "12.3", "12.3")]
    [InlineData(-5000, "-5E+03", "-5E+03")]
    [InlineData(4321.7, "4322", "4322")]
    [InlineData(999_499, "999 499", "999 499")]
    [InlineData(999_600, "1a", "1.00a")]
    [InlineData(1_250_000, "1.25a", "1.25a")]
    [InlineData(12e6, "12a", "12.0a")]
    [InlineData(999.4e9, "999b", "999b")]
    [InlineData(1e81, "1z", "1.00z")]
    [InlineData(1e84, "1ba", "1.00ba")]
    [InlineData(double.MaxValue, "180dw", "180dw")]
    [InlineData(double.PositiveInfinity, "Infinity", "Infinity")]
    [InlineData(double.NaN, "NaN", "NaN")]
    public void AmountsTakeALetterFromAMillionOn(double amount, string plain, string padded) =>
        Assert.Equal((plain, padded), (amount.ToPostfixNotation(), amount.ToPostfixNotation(trailingZeros: true)));

    [Fact]
    public void TheDecimalMarkIsTheDevicesButThousandsAreAlwaysSpaced()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        Assert.Equal(("1,25a", "54 321"), (1.25e6.ToPostfixNotation(), 54321.0.ToPostfixNotation()));
        // Parsing starts at index 1, which skips the "x", and takes both a comma and a point as
        // the decimal mark.
        Assert.Equal([1.5, 2.5], Utils.ParseDouble(["x", "1,5", "2.5"], from: 1));
    }

    /// <summary>
    /// The two overloads differ: for 0.5 the double drops the last zero, while the float keeps both
    /// decimals. When the decimals round to nothing, as in 3.001, both give "3".
    /// </summary>
    [Theory]
    [InlineData(1.75, 2, "1.75", "1.75")]
    [InlineData(0.5, 2, "0.5", "0.50")]
    [InlineData(-0.25, 2, "-0.25", "-0.25")]
    [InlineData(3.001, 2, "3", "3")]
    [InlineData(2.01, 2, "2.01", "2.01")]
    [InlineData(2.7, 0, "3", "3")]
    public void NeedlessDecimalsAreDropped(double value, int digits, string asDouble, string asFloat) =>
        Assert.Equal(
            (asDouble, asFloat),
            (value.ToSignificantDigits(digits), ((float)value).ToSignificantDigits(digits))
        );

    [Fact]
    public void RoundingAndRangeMappingKeepTheMagnitude()
    {
        // Three digits are kept, and 1245 goes down to 1240.
        Assert.Equal([12_300, 1240, 0], [12_345.0.Rounded(), 1245.0.Rounded(), 0.0.Rounded()]);
        // A float ends near 3.4e38, so 1e200 has to be squeezed to fit and comes back with an
        // error of 0.1 percent at most.
        Assert.Equal(1, 1e200.FitToFloat().FitToDouble() / 1e200, 1e-3);
        // Gives the exponent of the power of ten reached: 999 is past 10^2 but short of 10^3. A
        // negative number gives 0.
        Assert.Equal([0, 0, 1, 2], new[] { -50, 9.5, 10, 999 }.Select(Utils.ToPowOf10));
    }
}
