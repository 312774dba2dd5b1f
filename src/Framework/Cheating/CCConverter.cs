/*
 * Pairs an optional parser with an optional formatter for one value type, and supplies parsers for
 * numbers, bools, strings and comma-separated lists. StringToValue hands text to the parser, and
 * the number and bool parsers throw CCError for text they can't read. ValueToString asks the
 * formatter first and falls back on OwnText. Numbers are read and written in the invariant
 * culture, so the machine's regional settings do not change their meaning.
 */
using System.Globalization;

namespace QZ.Cheating;

/// <summary>Turns typed text into a value of one type, and such a value back into text.</summary>
public sealed class CCConverter(CCConverter.Parser? parser, CCConverter.Stringify? stringify = null)
{
    private const string Nothing = "(null)";
    private const NumberStyles Fraction = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <exception cref="CCError">The text is no such value.</exception>
    public delegate object? Parser(string text);

    public delegate string? Stringify(object? value);

    /// <summary>
    /// The digit limits hide binary rounding: 0.1 + 0.2 as a double shows as 0.3. The text may
    /// therefore parse back to a slightly different value. Both cases must stay above IFormattable,
    /// which float and double also implement.
    /// </summary>
    public static string OwnText(object? value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? Nothing,
    };

    public static string StringifyPrimitiveList<T>(object? value) =>
        value is List<T> list ? string.Join(", ", list.Select(item => OwnText(item))) : Nothing;

    /// <summary>
    /// Without a parser the result is null for any text, and no error is raised.
    /// </summary>
    public object? StringToValue(string text) => parser?.Invoke(text);

    public string ValueToString(object? value) => stringify?.Invoke(value) ?? OwnText(value);

    // The parsers of the plain types, and of comma-separated lists of them.
    public static object ParseInt(string? text) => Number<int>(text, NumberStyles.Integer, "无效整数");

    public static object ParseLong(string? text) => Number<long>(text, NumberStyles.Integer, "无效long");

    public static object ParseULong(string? text) => Number<ulong>(text, NumberStyles.Integer, "无效ulong");

    /// <summary>
    /// Thousands separators are allowed, so "1,000" is one number here, while ParseFloatList splits
    /// at the comma first and gets 1 and 0.
    /// </summary>
    public static object ParseFloat(string? text) => Number<float>(text, Fraction, "无效float");

    public static object ParseDouble(string? text) => Number<double>(text, Fraction, "无效double");

    public static object ParseBool(string? text) => bool.TryParse(text, out var value) ? value : throw new CCError("无效bool");

    public static object? ParseString(string? text) => text;

    public static List<int> ParseIntList(string? text) => ListOf<int>(text, ParseInt);

    public static List<long> ParseLongList(string? text) => ListOf<long>(text, ParseLong);

    public static List<ulong> ParseULongList(string? text) => ListOf<ulong>(text, ParseULong);

    public static List<float> ParseFloatList(string? text) => ListOf<float>(text, ParseFloat);

    public static List<double> ParseDoubleList(string? text) => ListOf<double>(text, ParseDouble);

    public static List<bool> ParseBoolList(string? text) => ListOf<bool>(text, ParseBool);

    // A fraction that is too large parses as infinity, not as a failure.
    private static T Number<T>(string? text, NumberStyles styles, string complaint) where T : INumberBase<T> =>
        T.TryParse(text?.Trim(), styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : throw new CCError(complaint);

    /// <summary>
    /// One bad item fails the whole list, and an empty item counts as bad: "1,,2" throws for ints.
    /// Cast unboxes, so the parser must return exactly a T.
    /// </summary>
    private static List<T> ListOf<T>(string? text, Func<string, object> parse) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(',').Select(parse).Cast<T>()];
}
