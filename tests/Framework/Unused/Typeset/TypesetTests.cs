/*
 * Runs one table of wrapped values through the text, integer and floating-point conversions and
 * the null check that the wrappers share.
 */
using QZ.Typeset;

namespace Brackenrow.Tests;

public class TypesetTests
{
    [Fact]
    public void Every_wrapper_converts_and_only_the_null_one_is_null()
    {
        (IBaseType Wrapped, string? Text, int Int, double Double)[] cases =
        [
            (new ShortType(0), "0", 0, 0),
            (new IPercentType(-5), "-5", -5, -5),
            (new LongType((1L << 32) + 1), "4294967297", 1, 4294967297),
            (new FloatType(-2.75f), "-2.75", -2, -2.75),
            (new DoubleType(0), "0", 0, 0),
            (new StrType(" 1,003.9"), " 1,003.9", 1003, 1003.9),
            (new StrType("abc"), "abc", 0, 0),
            (new NullType(), null, 0, 0),
        ];

        Assert.All(cases, expected =>
        {
            var wrapped = expected.Wrapped;
            Assert.Equal(expected, (wrapped, wrapped.AsString(), wrapped.AsInt(), wrapped.AsDouble()));
            Assert.Equal(wrapped is NullType, wrapped.IsNull());
        });
    }
}
