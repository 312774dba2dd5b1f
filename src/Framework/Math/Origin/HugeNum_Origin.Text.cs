using static System.Globalization.CultureInfo;
using static QZ.Math.HugeNumHelper;

namespace QZ.Math;

public readonly partial record struct HugeNum_Origin
{
    /// <summary>Reads an integer, a decimal, or either with one of the older units ("2q").</summary>
    public HugeNum_Origin(string? s) => value = StringEndsWithLetter(s?.Trim())
        ? HugeNum.WithUnit(s!.Trim(), HugeNumHelper_Origin.PowerOf)
        : new HugeNum(s);

    /// <summary>As the text constructor, and also reads the two fields: "15,3".</summary>
    public static HugeNum_Origin Parse(string s) => s.Contains(',') ? new(HugeNum.Parse(s)) : new(s);

    public HugeNum_Origin FromString(string? s) => new(s);

    /// <summary>Up to three decimals, with a unit above 1000.</summary>
    public override string ToString()
    {
        if (ToLong(out var whole) && whole <= 999)
            return whole.ToString(InvariantCulture);
        if (TryGetFloat(out var f) && float.Abs(f) <= 1000)
            return f.ToString("0.###", InvariantCulture);

        var magnitude = value.Magnitude;
        return magnitude < 0
            ? value.Approximation.ToString("F3", InvariantCulture)
            : string.Create(InvariantCulture, $"{value.Mantissa * POW_OF_10[magnitude % 3]:0.###}{HugeNumHelper_Origin.UnitOf(magnitude)}");
    }

    public string ScientificNotation() => value.ScientificNotation();

    public string ShowDetailNum() => ScientificNotation();

    public string DebugInfo() => value.DebugInfo();
}
