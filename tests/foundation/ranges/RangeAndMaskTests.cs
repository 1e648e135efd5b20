/*
 * Checks the arithmetic of float and integer ranges at and beyond their ends, and that masked
 * numbers read back what was put in.
 */
using Velmora.Helpers.Ranges;
using Velmora.Helpers.Security;

namespace Glowtown.Tests;

public sealed class RangeAndMaskTests : EngineTest
{
    [Fact]
    public void AFloatRangeInterpolatesBothWays()
    {
        // The ends come reversed and are put in order, so 1.5 unclamped gives 15 and not -5.
        var range = new FloatRange(10, 0);
        Assert.Equal([10, 0, 15], [range.Lerp(1.5f), range.Lerp(-1), range.LerpUnclamped(1.5f)]);
        Assert.Equal([1, 0, 1.5f], [range.InverseLerp(15), range.InverseLerp(-5), range.InverseLerpUnclamped(15)]);
        // Dividing by so small a span would give about 50,000; a nearly empty range answers 0.
        Assert.Equal(0, new FloatRange(2, 2.0001f).InverseLerpUnclamped(7));
        Assert.True(range.Contains(0) && range.Contains(10));

        // Min may pass Max: the ends are not sorted again, so 15 lies outside although it is
        // between 10 and 19.
        range.Min = 19;
        Assert.Equal(9, range.Magnitude);
        Assert.False(range.Contains(15));
    }

    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(3, 1, 3)]
    [InlineData(int.MaxValue - 1, int.MaxValue, 2)]
    public void AnIntRangeDrawsAllOfItsValues(int from, int to, int count)
    {
        var range = new IntRange(from, to);
        // With at most three values to find, the chance that 200 draws miss one is negligible.
        var drawn = Enumerable.Range(0, 200).Select(_ => range.GetRandom());
        Assert.Equal(Enumerable.Range(range.Min, count), drawn.Distinct().Order());
    }

    [Fact]
    public void MaskedNumbersReadBack()
    {
        foreach (var number in Enumerable.Repeat<int[]>([int.MinValue, 0, int.MaxValue], 20).SelectMany(set => set))
            Assert.Equal(number, new SInt(number).Value);

        SFloat masked = 12.34f;
        Assert.Equal(12.34f, masked, tolerance: 1e-4f);
    }
}
