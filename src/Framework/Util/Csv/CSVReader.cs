/*
 * Reads CSV text into a list of objects or a map of them. Both loaders run on ReadRows, which
 * matches the header to members of T through ColumnOf and then fills one new object per data row,
 * converting each cell with ParseValue. The map also uses the key that ReadRows hands out beside
 * each row. Parsers for further cell types are static and must be added before the load that needs
 * them.
 */
using System.Collections;
using System.Reflection;

namespace QZ.Util;

/// <summary>Turns a table into objects: the header names their members, and each cell is converted to its member's type.</summary>
public static class CSVReader
{
    /// <summary>
    /// An added parser stays until it is replaced or removed, and serves every load in between.
    /// </summary>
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

    public sealed class ReaderOptions
    {
        /// <summary>
        /// Rows are counted from 0, over the records that CsvRecords.Read returns.
        /// </summary>
        public int fieldRow;
        public int firstDataRow = 1;

        /// <summary>Header texts that stand for a member of another name.</summary>
        public Dictionary<string, string>? fieldMapping;

        /// <summary>The column that keys a map.</summary>
        public string? keywordFieldName;
    }

    /// <summary>
    /// The header is row 0 and data starts at row 2, so row 1 is skipped; a new ReaderOptions
    /// starts at row 1 instead. This is one shared object, and changing it changes all later loads
    /// that pass no options.
    /// </summary>
    public static ReaderOptions DefaultOptions { get; } = new() { firstDataRow = 2, keywordFieldName = "id" };

    public static List<T> LoadToArray<T>(string content, int filedRow, int firstDataRow, Dictionary<string, string>? fieldMapping = null)
        where T : class, new() =>
        LoadToArray<T>(content, new ReaderOptions { fieldRow = filedRow, firstDataRow = firstDataRow, fieldMapping = fieldMapping });

    /// <exception cref="FormatException">A row has more cells than the header. The message names the row, counting data rows from 1.</exception>
    public static List<T> LoadToArray<T>(string content, ReaderOptions? options = null) where T : class, new() =>
        [.. ReadRows<T>(content, options ?? DefaultOptions).Select(row => row.Value)];

    public static Dictionary<TKey, T> LoadToMap<TKey, T>(
        string content, string keywordFieldName, int filedRow = 0, int firstDataRow = 2, Dictionary<string, string>? fieldMapping = null)
        where TKey : notnull where T : class, new() =>
        LoadToMap<TKey, T>(content, new ReaderOptions
        {
            fieldRow = filedRow,
            firstDataRow = firstDataRow,
            fieldMapping = fieldMapping,
            keywordFieldName = keywordFieldName,
        });

    /// <summary>Of two rows with one key the later stays; a row without a key is left out.</summary>
    public static Dictionary<TKey, T> LoadToMap<TKey, T>(string content, ReaderOptions? options = null) where TKey : notnull where T : class, new()
    {
        var map = new Dictionary<TKey, T>();
        foreach (var (row, key) in ReadRows<T>(content, options ?? DefaultOptions))
        {
            // The cast unboxes, so TKey must be the exact type of the key member: an int member
            // with a long TKey throws. Without a keywordFieldName no row has a key and the map
            // stays empty. A number that cannot be read is key 0, not a missing key.
            if (key is not null)
                map[(TKey)key] = row;
        }

        return map;
    }

    /// <summary>
    /// Rows are made one by one as the caller asks for them, so a bad row throws only when it is
    /// reached. Both loaders read to the end, so they return either everything or nothing.
    /// </summary>
    private static IEnumerable<(T Value, object? Key)> ReadRows<T>(string content, ReaderOptions options) where T : class, new()
    {
        var records = CsvRecords.Read(content);
        // The header must exist and lie above the data. With header row 0 and data from row 2, an
        // empty table gives 0 >= 0 and no rows; a header alone gives 0 >= 1, goes on and finds no
        // data to read.
        if (options.fieldRow >= int.Min(options.firstDataRow, records.Count))
            yield break;

        // The mapping is tried first, then the header text itself. A header that fits no member
        // gives null, and its column is ignored.
        var columns = Array.ConvertAll(records[options.fieldRow], name => ColumnOf(typeof(T), options.fieldMapping?.GetValueOrDefault(name) ?? name));
        foreach (var (index, cells) in records.Skip(options.firstDataRow).Index())
        {
            // Most likely an array without its quotes, which has shifted every cell after it.
            if (cells.Skip(columns.Length).Any(cell => cell != ""))
                throw new FormatException($"row {index + 1} has {cells.Length} cells for {columns.Length} columns");

            var (row, key) = (new T(), default(object));
            // Zip stops at the shorter side, so in a short row the members without a cell keep the
            // values that the constructor gave them.
            foreach (var (column, cell) in columns.Zip(cells))
            {
                if (column is null)
                    continue;

                var value = ParseValue(cell, column.Type);
                // Set runs for null as well, so an unknown enumeration name or an empty list
                // replaces the member's initial value.
                column.Set(row, value);
                // Compared with the member's name after mapping, not with the header text. The key
                // is the converted value, so it has the member's type.
                key = column.Name == options.keywordFieldName ? value : key;
            }

            yield return (row, key);
        }
    }

    /// <summary>
    /// Finds a member by exact name, case included, and looks at private ones too. A field wins
    /// over a property of the same name.
    /// </summary>
    private static Column? ColumnOf(Type rowType, string name)
    {
        const BindingFlags instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        if (rowType.GetField(name, instance) is { } field)
            return new Column(name, field.FieldType, field.SetValue);
        return rowType.GetProperty(name, instance) is { } property ? new Column(name, property.PropertyType, property.SetValue) : null;
    }

    /// <summary>
    /// Keeps the reflection lookup to once per column, so each row only calls Set. T has to be a
    /// class, since Set would otherwise change a boxed copy.
    /// </summary>
    private sealed record Column(string Name, Type Type, Action<object, object?> Set);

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
        // The first parser that gives a value wins, built-in before added. Text is trimmed and
        // never null here, so a string cell always ends at this step.
        if ((BuiltInParsers.GetValueOrDefault(valueType)?.Invoke(rawValue) ?? Parse(valueType, rawValue)) is { } value)
            return value;
        if (valueType.IsEnum)
            return Enum.TryParse(valueType, rawValue, out var member) ? member : null;
        if (valueType.IsArray)
            return ParseArray(rawValue, valueType.GetElementType()!);

        // Only List<> itself counts; a member declared as IList<int> gives null unless a parser
        // was added for that type.
        var isList = valueType.IsGenericType && valueType.GetGenericTypeDefinition() == typeof(List<>);
        return isList ? ParseList(rawValue, valueType.GenericTypeArguments[0]) : null;
    }

    public static Array? ParseArray(string? rawValue, Type elementType)
    {
        var readable = elementType.IsEnum || BuiltInParsers.ContainsKey(elementType) || Parsers.ContainsKey(elementType);
        if (!readable || ParseArray(rawValue, part => ParseValue(part, elementType)) is not { } values)
            return null;

        var array = Array.CreateInstance(elementType, values.Length);
        // A null element leaves the default: for an enumeration, a list of one known and one
        // unknown name gives the known member and then the one with value 0.
        foreach (var (index, value) in values.Index())
            array.SetValue(value, index);
        return array;
    }

    /// <summary>
    /// Built from the typed array, so the list has the member's exact type and can be assigned to
    /// it. Null from ParseArray stays null.
    /// </summary>
    public static IList? ParseList(string? rawValue, Type elementType) =>
        ParseArray(rawValue, elementType) is { } array ? (IList?)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType), [array]) : null;

    /// <summary>
    /// Null for missing or empty text, not an empty array, so callers have to check. The delimiter
    /// is not escaped in any way, so a part cannot contain it.
    /// </summary>
    public static T[]? ParseArray<T>(string? rawValue, Func<string, T> eleParser, string delimiter = ",") =>
        string.IsNullOrEmpty(rawValue) ? null : [.. rawValue.Split(delimiter, StringSplitOptions.TrimEntries).Select(eleParser)];

    public static List<T>? ParseList<T>(string? rawValue, Func<string, T> eleParser, string delimiter = ",") =>
        ParseArray(rawValue, eleParser, delimiter)?.ToList();
}
