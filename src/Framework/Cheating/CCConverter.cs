using System.Globalization;

namespace QZ.Cheating;

/// <summary>Turns typed text into a value of one type, and such a value back into text.</summary>
public sealed partial class CCConverter(CCConverter.Parser? parser, CCConverter.Stringify? stringify = null)
{
    private const string Nothing = "(null)";

    /// <exception cref="CCError">The text is no such value.</exception>
    public delegate object? Parser(string text);

    public delegate string? Stringify(object? value);

    public static string OwnText(object? value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value?.ToString() ?? Nothing,
    };

    public static string StringifyPrimitiveList<T>(object? value) =>
        value is List<T> list ? string.Join(", ", list.Select(item => OwnText(item))) : Nothing;

    public object? StringToValue(string text) => parser?.Invoke(text);

    public string ValueToString(object? value) => stringify?.Invoke(value) ?? OwnText(value);
}
