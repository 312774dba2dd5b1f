using System.Globalization;

namespace QZ.EngineCodeGen;

/// <summary>The comment at the top of a generated file: hands off, in words and as a sign.</summary>
internal static class Header
{
    private const int Rows = 24;

    public static string[] Lines() =>
    [
        "此文件是由生成器自动生成，不能手动修改", "", "",
        .. Enumerable.Range(0, Rows).Select(row => string.Concat(Enumerable.Range(0, 2 * Rows).Select(column => Ink(row, column)))),
        "\n",
        new string(' ', 34) + TimeProvider.System.GetLocalNow().DateTime.ToString(CultureInfo.InvariantCulture),
    ];

    // A ring with a bar across it, on characters that are twice as tall as wide.
    private static char Ink(int row, int column)
    {
        const string shades = "yso+/:-.` ";
        var point = new Vector2(column + 0.5f, 2 * row + 1) / Rows - Vector2.One;
        var fromRing = float.Abs(point.Length() - 0.85f);
        var fromStroke = point.Length() < 0.85f ? float.Min(fromRing, float.Abs(point.X - point.Y) * 0.7f) : fromRing;
        return shades[int.Clamp((int)((fromStroke - 0.06f) * 100), 0, shades.Length - 1)];
    }
}
