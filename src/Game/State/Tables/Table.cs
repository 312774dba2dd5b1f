/*
 * Turns a table's text asset into typed rows, then tests the columns that need it before handing
 * the rows over. Parse, a missing asset and the first bad cell all report through
 * StartupException, with the table's name in the message.
 */
using System.Reflection;

namespace Brackenrow.Game;

/// <summary>Reads one balance table, and refuses at start-up the cells that would otherwise throw in the middle of a game.</summary>
internal static class Table
{
    public static List<TRow> Read<TRow>(string name) where TRow : class, new()
    {
        var rows = Parse<TRow>(name);
        // GetFields returns public fields only, so the rows' private caches are not looked at.
        foreach (var column in typeof(TRow).GetFields())
        {
            var holdsBigNumbers = column.IsDefined(typeof(BigNumberAttribute));
            // The nullable annotation decides: an int[] column must be filled, an int[]? column
            // may stay null.
            var needsArray = column.FieldType.IsArray && new NullabilityInfoContext().Create(column).ReadState == NullabilityState.NotNull;
            if (!holdsBigNumbers && !needsArray)
                continue;

            foreach (var (index, row) in rows.Index())
            {
                // Row 1 is the first data row; the header is not counted.
                if (FaultOf(column.GetValue(row), holdsBigNumbers) is { } fault)
                    throw new StartupException($"Table \"{name}\", row {index + 1}, column \"{column.Name}\": {fault}.");
            }
        }

        return rows;
    }

    private static List<TRow> Parse<TRow>(string name) where TRow : class, new()
    {
        var asset = Assets.Find<TextAsset>("Tables/" + name) ?? throw new StartupException($"The table \"{name}\" is missing.");
        try
        {
            return CSVReader.LoadToArray<TRow>(asset.Text, filedRow: 0, firstDataRow: 1, fieldMapping: null);
        }
        catch (FormatException fault)
        {
            throw new StartupException($"Table \"{name}\": {fault.Message}", fault);
        }
    }

    /// <summary>
    /// An array gives the fault of its first bad element, and an empty array passes.
    /// </summary>
    private static string? FaultOf(object? cell, bool holdsBigNumbers) => cell switch
    {
        null => "the cell is empty",
        string text when !HugeNum.TryParse(text, out _) => $"\"{text}\" is not a number",
        string[] texts when holdsBigNumbers => texts.Select(text => FaultOf(text, holdsBigNumbers)).FirstOrDefault(fault => fault is not null),
        _ => null,
    };
}
