using nietras.SeparatedValues;

namespace QZ.Util;

/// <summary>Splits comma-separated text into records of cells.</summary>
public static class CsvRecords
{
    private const int LongestRecord = 32768;

    /// <summary>Blank lines are skipped, and spaces around a cell are dropped unless they are inside its quotes.</summary>
    public static List<string[]> Read(string content)
    {
        var options = new SepReaderOptions(new Sep(',')) { HasHeader = false, Unescape = true, Trim = SepTrim.Outer, DisableColCountCheck = true };
        using var reader = options.FromText(content.TrimStart('\uFEFF'));
        var records = new List<string[]>();
        foreach (var row in reader)
        {
            if (row.Span.Length > LongestRecord)
                throw new FormatException($"line {row.LineNumberFrom} is longer than {LongestRecord} characters");
            if (row[..].ToStringsArray() is not [""] and var cells)
                records.Add(cells);
        }

        return records;
    }
}
