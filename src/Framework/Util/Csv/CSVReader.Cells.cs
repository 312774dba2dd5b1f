/*
 * Converts the text of a table cell to a value of a given type. ParseValue tries the built-in
 * parsers, then the added ones, then enumeration names, and last arrays and lists, whose parts
 * each go through ParseValue again. Added parsers are static, so one added anywhere serves all
 * later calls until it is removed.
 */
using System.Collections;

namespace QZ.Util;

public static partial class CSVReader
{
    private static readonly Dictionary<Type, Func<string, object?>> Parsers = [];

    private static readonly Dictionary<Type, Func<string, object?>> BuiltInParsers = new()
    {
        [typeof(string)] = text => text.Trim(),
        [typeof(short)] = text => StringUtil.ToInt16(text),
        [typeof(ushort)] = text => StringUtil.ToUInt16(text),
        [typeof(int)] = text => StringUtil.ToInt(text),
        [typeof(uint)] = text => StringUtil.ToUInt(text),
        [typeof(long)] = text => StringUtil.ToLong(text),
        [typeof(ulong)] = text => StringUtil.ToULong(text),
        [typeof(float)] = text => StringUtil.ToFloat(text),
        [typeof(double)] = text => StringUtil.ToDouble(text),
    };

    /// <summary>Teaches the reader a type of cell, and arrays and lists of it. Numbers and text cannot be overridden.</summary>
    public static void AddParser<T>(Func<string, object?>? parser)
    {
        if (parser is not null)
            Parsers[typeof(T)] = parser;
    }

    public static void RemoveParser<T>() => RemoveParser(typeof(T));

    public static void RemoveParser(Type type) => Parsers.Remove(type);

    public static Func<string, object?>? GetParser(Type type) => Parsers.GetValueOrDefault(type);

    public static object? Parse(Type type, string text) => GetParser(type)?.Invoke(text);

    /// <summary>A number that cannot be read is 0. An unknown enumeration name, an empty array or list and an unknown type give null.</summary>
    public static object? ParseValue(string rawValue, Type valueType)
    {
        // Built-in parsers go first, which is why an added parser for int has no effect. An added
        // parser that returns null lets the steps below have a try.
        if ((BuiltInParsers.GetValueOrDefault(valueType)?.Invoke(rawValue) ?? Parse(valueType, rawValue)) is { } value)
            return value;
        // An added parser for an enumeration has already had its turn. Names must match in case,
        // and a number in the text is accepted too.
        if (valueType.IsEnum)
            return Enum.TryParse(valueType, rawValue, out var member) ? member : null;
        if (valueType.IsArray)
            return ParseArray(rawValue, valueType.GetElementType()!);

        var isList = valueType.IsGenericType && valueType.GetGenericTypeDefinition() == typeof(List<>);
        return isList ? ParseList(rawValue, valueType.GenericTypeArguments[0]) : null;
    }

    public static Array? ParseArray(string? rawValue, Type elementType)
    {
        // Elements that are themselves arrays or lists are refused unless a parser was added for
        // them, since the comma is the only separator.
        var readable = elementType.IsEnum || BuiltInParsers.ContainsKey(elementType) || Parsers.ContainsKey(elementType);
        if (!readable || ParseArray(rawValue, part => ParseValue(part, elementType)) is not { } values)
            return null;

        // Made with the real element type, because an object array could not be assigned to a
        // member such as int[].
        var array = Array.CreateInstance(elementType, values.Length);
        foreach (var (index, value) in values.Index())
            array.SetValue(value, index);
        return array;
    }

    /// <summary>
    /// The brackets pass the array as the single argument of the list's constructor.
    /// </summary>
    public static IList? ParseList(string? rawValue, Type elementType) =>
        ParseArray(rawValue, elementType) is { } array ? (IList?)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), [array]) : null;

    /// <summary>
    /// Parts are trimmed but empty ones stay, so "1, 2,,3" gives four parts, and as int the third
    /// becomes 0.
    /// </summary>
    public static T[]? ParseArray<T>(string? rawValue, Func<string, T> eleParser, string delimiter = ",") =>
        string.IsNullOrEmpty(rawValue) ? null : [.. rawValue.Split(delimiter, StringSplitOptions.TrimEntries).Select(eleParser)];

    public static List<T>? ParseList<T>(string? rawValue, Func<string, T> eleParser, string delimiter = ",") =>
        ParseArray(rawValue, eleParser, delimiter)?.ToList();
}
