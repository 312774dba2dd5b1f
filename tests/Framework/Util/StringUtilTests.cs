/*
 * Checks StringUtil's lenient conversions and debug texts by direct calls, with no game running.
 */
namespace Brackenrow.Tests;

public class StringUtilTests
{
    /// <summary>
    /// The 9 is the fallback. 1e99 gets it too: a number, but too large for an int. -3.9 is cut
    /// toward zero.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42)]
    [InlineData("-3.9", -3)]
    [InlineData("1e3", 1000)]
    [InlineData("1e99", 9)]
    [InlineData("1.5x", 9)]
    [InlineData("", 9)]
    [InlineData(null, 9)]
    public void Text_that_is_no_integer_is_cut_or_falls_back(string? text, int expected) => Assert.Equal(expected, StringUtil.ToInt(text, 9));

    /// <summary>
    /// 70000 - 65536 = 4464; "-1.5" is first cut to -1, which wraps to the maximum.
    /// </summary>
    [Fact]
    public void Numbers_wrap_into_narrow_and_unsigned_types() =>
        Assert.Equal((uint.MaxValue, ushort.MaxValue, (short)4464), (StringUtil.ToUInt("-1.5"), StringUtil.ToUInt16("-1"), StringUtil.ToInt16("70000")));

    /// <summary>
    /// Where keeps what converts to true, so even "0" counts as true.
    /// </summary>
    [Fact]
    public void Only_blank_false_and_no_are_false() => Assert.Equal(["0", "yes"], new[] { null, " ", " No ", "FALSE", "0", "yes" }.Where(StringUtil.ToBoolean));

    [Fact]
    public void Debug_texts_suit_the_kind_of_value()
    {
        Assert.Equal("[1, 2]", StringUtil.ToString(new List<int> { 1, 2 }));
        Assert.Equal("{ a=1.5 }", StringUtil.ToString(new Dictionary<string, float> { ["a"] = 1.5f }));
        Assert.Equal("{ Item1=\"a\", Item2=2 }", StringUtil.ToString(("a", 2)));
    }
}
