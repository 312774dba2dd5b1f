/*
 * Pins down HugeNum, a long significand times a power of ten, through construction, arithmetic,
 * comparison, rounding, display and parsing. FieldsOf writes a number as significand,exponent and
 * Parse reads the same form, so the tests can tell 10,0 from 1,1 although both are ten. The stored
 * fields are compared, not just the values, because they decide how many digits survive the next
 * step.
 */
using System.Globalization;

namespace Brackenrow.Tests;

public class HugeNumTests
{
    /// <summary>
    /// 2.5 is stored as 25000 with exponent -4. 1e15 with four decimals would need 10^19, more than
    /// a long holds, so it is scaled to eighteen digits: 10^17 with exponent -2. NaN becomes zero
    /// and infinity the largest fields.
    /// </summary>
    [Theory]
    [InlineData(1, "1,0")]
    [InlineData(2.5, "25000,-4")]
    [InlineData(1.0 / 3, "3333,-4")]
    [InlineData(-0.5, "-5000,-4")]
    [InlineData(0.00005, "500000000000000000,-22")]
    [InlineData(1e15, "100000000000000000,-2")]
    [InlineData(double.NaN, "0,0")]
    [InlineData(double.PositiveInfinity, "9223372036854775807,2147483647")]
    public void A_double_keeps_four_decimals_or_eighteen_digits(double value, string fields) => Assert.Equal(fields, FieldsOf(value));

    /// <summary>
    /// A term too small beside the other is dropped: 10^17 + 5 stays 1,17. A zero difference keeps
    /// the exponent, 0,400. The lowest long has no positive counterpart, so subtracting it gives up
    /// the last digit for an exponent of 1. Dividing by zero gives a huge value, but 0/0 is 0.
    /// </summary>
    [Theory]
    [InlineData("5", '+', "7", "12,0")]
    [InlineData("9007199254740993", '+', "1,1", "9007199254741003,0")]
    [InlineData("12345,-4", '+', "5", "62345,-4")]
    [InlineData("5,-1", '+', "25,-2", "7500,-4")]
    [InlineData("1,17", '+', "5", "1,17")]
    [InlineData("3,20", '+', "4,20", "70000,16")]
    [InlineData("1", '+', "1,400", "1,400")]
    [InlineData("1,400", '-', "1", "1,400")]
    [InlineData("1,400", '-', "1,400", "0,400")]
    [InlineData("0", '-', "-9223372036854775808", "922337203685477580,1")]
    [InlineData("3", '*', "4", "120000,-4")]
    [InlineData("10000,-4", '*', "7,3", "7,3")]
    [InlineData("1", '/', "3", "3333,-4")]
    [InlineData("1", '/', "0", "9223372036854775807,300")]
    [InlineData("0", '/', "0", "0,0")]
    public void Arithmetic_gives_the_same_digits_as_ever(string left, char operation, string right, string fields)
    {
        var (a, b) = (HugeNum.Parse(left), HugeNum.Parse(right));
        Assert.Equal(fields, FieldsOf(operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b }));
    }

    /// <summary>
    /// 9 to the power 400 is about 4.98 times 10^381, while a double ends near 1.8 times 10^308.
    /// Zero to the power zero is 0 here.
    /// </summary>
    [Theory]
    [InlineData(2, 10, "10240000,-4")]
    [InlineData(0, 0, "0,0")]
    [InlineData(5, -1, "2000,-4")]
    [InlineData(9, 400, "497741412293849280,364")]
    public void Powers_reach_beyond_a_double(int value, int power, string fields) => Assert.Equal(fields, FieldsOf(new HugeNum(value).Pow(power)));

    [Fact]
    public void Comparison_is_by_value()
    {
        // Keep this list in rising order, since the expected results come from the positions.
        HugeNum[] rising = [new(-5, 3), -6, -0.5, 0, new(5, -30), 1, 9.5, 10, 11, long.MaxValue, ulong.MaxValue, new(1, 400)];
        foreach (var (i, a) in rising.Index())
        {
            foreach (var (j, b) in rising.Index())
                Assert.Equal((i < j, i <= j, i == j, i >= j, i > j), (a < b, a <= b, a == b, a >= b, a > b));
        }

        Assert.True(new HugeNum(1, 1) == 10.0 && 10.0 == new HugeNum(1, 1));
        // These differ by one in the eighteenth digit: they are unequal, yet neither counts as
        // larger, so two failed order tests do not prove equality.
        HugeNum big = 100000000000000000, next = 100000000000000001;
        Assert.False(next > big || next < big || next == big);
    }

    [Fact]
    public void Digits_are_counted_right_around_every_power_of_ten()
    {
        // The first power is skipped, as one less than 1 is 0. For 10 the answers are 0, 1 and 1.
        foreach (var (digits, power) in HugeNumHelper.POW_OF_10.Index().Skip(1))
            Assert.Equal((digits - 1, digits, digits), (HugeNumHelper.Log10(power - 1), HugeNumHelper.Log10(power), HugeNumHelper.Log10(-power)));
        Assert.Equal((18, 18), (HugeNumHelper.Log10(long.MinValue), HugeNumHelper.Log10(long.MaxValue)));
    }

    /// <summary>
    /// 1234.5 comes back unchanged because it is past a thousand, while 1.5 becomes 2 or 1. A null
    /// whole means that ToLong refused, as for fractions and for 5,18.
    /// </summary>
    [Theory]
    [InlineData("5,-1", "1,0", "0,0", null)]
    [InlineData("-5,-1", "-1,0", "0,0", null)]
    [InlineData("15,-1", "2,0", "1,0", null)]
    [InlineData("-15,-1", "-1,0", "-1,0", null)]
    [InlineData("12345,-1", "12345,-1", "12345,-1", null)]
    [InlineData("300000,-5", "3,0", "3,0", 3L)]
    [InlineData("100000000000,-11", "1,0", "1,0", 1L)]
    [InlineData("200000,-4", "200000,-4", "200000,-4", 20L)]
    [InlineData("5,18", "5,18", "5,18", null)]
    [InlineData("5000000000000000001", "5000000000000000001,0", "5000000000000000001,0", 5000000000000000001)]
    public void Rounding_leaves_whole_numbers_and_thousands_alone(string fields, string ceiling, string floor, long? whole)
    {
        var value = HugeNum.Parse(fields);
        Assert.Equal((ceiling, ceiling, floor), (FieldsOf(value.Ceiling()), FieldsOf(value.Round()), FieldsOf(value.Floor())));
        Assert.Equal(whole, value.ToLong(out var result) ? result : null);
    }

    /// <summary>
    /// Units step by three powers of ten: k, m, b and t, then aa at 10^15. The 676 two-letter pairs
    /// cover 2028 powers, so AA starts at 2043 and aaa at 4071; 17576 triples take another 52728 to
    /// reach AAA at 56799. Past ZZZ the unit is $$$.
    /// </summary>
    [Theory]
    [InlineData("-999", "-999")]
    [InlineData("5,-1", "1")]
    [InlineData("-5,-1", "0")]
    [InlineData("9995,-1", "1000")]
    [InlineData("99999999,-5", "1000")]
    [InlineData("1049", "1k")]
    [InlineData("1050", "1.1k")]
    [InlineData("12350", "12.4k")]
    [InlineData("-5000", "-5k")]
    [InlineData("999999", "1000k")]
    [InlineData("1,14", "100t")]
    [InlineData("1,15", "1aa")]
    [InlineData("1,93", "1ba")]
    [InlineData("1,2042", "100zz")]
    [InlineData("1,2043", "1AA")]
    [InlineData("1,4071", "1aaa")]
    [InlineData("1,56799", "1AAA")]
    [InlineData("1,109526", "100ZZZ")]
    [InlineData("1,109527", "1$$$")]
    [InlineData("1,-40", "0.0")]
    public void Amounts_are_shown_with_a_unit(string fields, string text) => Assert.Equal(text, HugeNum.Parse(fields).ToString());

    /// <summary>
    /// 999950 shows the difference: nearest gives 1000k, up moves on to 1m and down cuts to 999.9k.
    /// </summary>
    [Theory]
    [InlineData("2460", "2.5k", "2.5k", "2.4k")]
    [InlineData("2540", "2.5k", "2.6k", "2.5k")]
    [InlineData("2500", "2.5k", "2.5k", "2.5k")]
    [InlineData("24999", "25k", "25k", "24.9k")]
    [InlineData("999950", "1000k", "1m", "999.9k")]
    [InlineData("12.5", "13", "13", "12")]
    [InlineData("0", "0", "0", "0")]
    public void A_price_can_be_shown_rounded_up_and_a_balance_rounded_down(string value, string nearest, string up, string down)
    {
        var number = new HugeNum(value);
        Assert.Equal((nearest, up, down), (number.ToString(), number.ToStringUp(), number.ToStringDown()));
    }

    [Fact]
    public void A_zero_left_by_subtraction_has_no_unit() => Assert.Equal("0", (new HugeNum(1, 400) - new HugeNum(1, 400)).ToString());

    /// <summary>
    /// A lone k is a thousand, while kk is a two-letter unit at 10^825. The e form needs a decimal
    /// point, and a comma divides significand from exponent, so 1,000 is not read as a thousand.
    /// </summary>
    [Theory]
    [InlineData(" 7 ", "7,0")]
    [InlineData("1.5k", "15000,-1")]
    [InlineData("0k", "0,0")]
    [InlineData("2aa", "20000,11")]
    [InlineData("3AB", "30000,2042")]
    [InlineData("1.5kk", "15000,821")]
    [InlineData("1baa", "1,6099")]
    [InlineData("1.0e5", "1000000000,-4")]
    [InlineData("99999999999999999999", "100000000000000000,3")]
    [InlineData("", null)]
    [InlineData("1e5", null)]
    [InlineData("1,000", null)]
    [InlineData("1.0e999", null)]
    [InlineData("3aB", null)]
    [InlineData("5K", null)]
    [InlineData("1.5 k", null)]
    [InlineData("k", null)]
    public void Cells_are_read_or_refused(string text, string? fields) => Assert.Equal(fields, HugeNum.TryParse(text, out var value) ? FieldsOf(value) : null);

    [Fact]
    public void The_desktops_culture_does_not_change_a_number()
    {
        // The culture set below swaps point and comma for later code too, so it is put back even
        // if a check fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal("1.5k", new HugeNum("1.5k").ToString());
            Assert.Equal("{sig=12345, exp=0 sci=1.2345E4}", new HugeNum(12345).DebugInfo());
            Assert.Equal(1.5f, StringUtil.ToFloat("1.5"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static string FieldsOf(HugeNum value) => FormattableString.Invariant($"{value.significand},{value.exponent}");
}
