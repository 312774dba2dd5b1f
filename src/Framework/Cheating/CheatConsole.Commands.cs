using System.Text.RegularExpressions;

namespace QZ.Cheating;

// A command line is shortcuts alone, which are queried, or shortcuts, a delimiter and their arguments.
public sealed partial class CheatConsole
{
    private static readonly string[] DELIMITERS = ["=", "等于"];
    private static readonly char[] ARG_DELIMITERS = [',', '、', '，'];

    [GeneratedRegex(@"\d+")]
    private static partial Regex Shortcut { get; }

    /// <summary>Null for a line that names no shortcut.</summary>
    public CCOperation[]? Interprete(string? line)
    {
        line ??= "";
        var sides = Array.Find(DELIMITERS, line.Contains) is { } delimiter ? line.Split(delimiter, 2, StringSplitOptions.TrimEntries) : [line];
        var shortcuts = Shortcut.Matches(sides[0]);
        string[] arguments = sides is [_, var right] ? shortcuts.Count == 1 ? [right] : right.Split(ARG_DELIMITERS) : [];
        return shortcuts.Count == 0 ? null : [.. shortcuts.Select((match, i) => new CCOperation(match.Value, arguments.ElementAtOrDefault(i)))];
    }

    /// <param name="op">The shortcut as it was typed.</param>
    /// <param name="argument">Null for a query.</param>
    public sealed class CCOperation(string op, string? argument)
    {
        public string Execute(CheatConsole console) => Execute(console, out _);

        /// <summary>An assignment replies with the value that it was given, even if the entry ignored it.</summary>
        public string Execute(CheatConsole console, out CCTarget? entry)
        {
            entry = console.FindByShortcut(op);
            if (entry is null)
                return "未知问题: " + op;

            if (argument is null)
                return entry.Query();

            var value = entry.Assignment(argument);
            return entry.onTriggered is null ? $"{entry.name} #{entry.shortcut}={CCTarget.Red(entry.TextOf(value))}" : "";
        }

        public override string ToString() => argument is null ? op : $"{op}({argument})";
    }
}
