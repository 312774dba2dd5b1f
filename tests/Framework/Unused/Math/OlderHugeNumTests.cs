/*
 * Checks how a number made of a significand and a power of ten is written out, read back and
 * rounded.
 */
namespace Brackenrow.Tests;

public class OlderHugeNumTests
{
    /// <summary>
    /// Units change every three powers of ten: 10^44 is 100T and 10^45 is 1aa. The 676 letter pairs
    /// from aa to zz last up to 10^2072, after which "$$" appears.
    /// </summary>
    [Theory]
    [InlineData(12345, 0, "12.345k")]
    [InlineData(1000, 0, "1000")]
    [InlineData(-5000000, 0, "-5000000")]
    [InlineData(12345, -4, "1.235")]
    [InlineData(1, 44, "100T")]
    [InlineData(1, 45, "1aa")]
    [InlineData(1, 2072, "100zz")]
    [InlineData(1, 2073, "1$$")]
    [InlineData(-1, 30, "-1n")]
    [InlineData(1, -40, "0.000")]
    public void It_shows_three_decimals_and_its_own_units(long significand, int exponent, string text) =>
        Assert.Equal(text, new HugeNum_Origin(significand, exponent).ToString());

    [Fact]
    public void It_reads_only_its_own_units_and_rounds_by_cutting_off()
    {
        // Parsing scales the significand up: 2q is 20000 × 10^11, or 2 × 10^15.
        Assert.Equal([(20000, 11), (20000, 41)], new[] { "2q", "2aa" }.Select(HugeNum_Origin.Parse).Select(n => (n.significand, n.exponent)));
        Assert.Throws<FormatException>(() => new HugeNum_Origin("2AA"));
        Assert.Equal<HugeNum_Origin>([1, -1], [new HugeNum_Origin(15, -1).Ceiling(), new HugeNum_Origin(-5, -1).Ceiling()]);
        Assert.False(new HugeNum_Origin(1500, -2).ToLong(out _));
    }
}
