/*
 * Keeps the text as given and parses it anew at each numeric conversion.
 */
using System.Globalization;

namespace QZ.Typeset;

/// <summary>A text, which counts as 0 unless it spells a number.</summary>
public readonly record struct StrType(string? value) : IBaseType
{
    public StrType(long number) : this(number.ToString(CultureInfo.InvariantCulture)) { }

    public static implicit operator StrType(string? value) => new(value);

    public ValueType GetValueType() => ValueType.TString;

    public string? AsString() => value;

    /// <summary>
    /// "NaN" and "1e999" do parse, to values that are not finite, so the second test turns them
    /// into 0.
    /// </summary>
    public double AsDouble() => double.TryParse(value, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number) ? number : 0;
}
