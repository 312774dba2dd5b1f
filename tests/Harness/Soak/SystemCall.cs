using System.Text.RegularExpressions;

namespace Brackenrow.Tests;

/// <summary>One call to the system as strace logs it with the paths of its handles (-f -y): the thread, the call, its paths and what came of it.</summary>
public sealed partial record SystemCall(string Thread, string Name, IReadOnlyList<string> Paths, bool Failed, bool IsInjected, string Line)
{
    /// <summary>Null for a line that is no whole call: a signal, an exit, or a call that the kill cut short.</summary>
    public static SystemCall? Parse(string line) => Whole().Match(line) is { Success: true } call
        ? new SystemCall(call.Groups["thread"].Value, call.Groups["name"].Value,
            [.. PathOf().Matches(call.Groups["arguments"].Value).Select(path => path.Groups["quoted"].Success ? path.Groups["quoted"].Value : path.Groups["handle"].Value)],
            call.Groups["result"].Value.StartsWith('-'), line.EndsWith("(INJECTED)", StringComparison.Ordinal), line)
        : null;

    /// <summary>
    /// Every rename that put a file in the place of another before what had been written to it was synced, in the calls of one
    /// thread.
    /// </summary>
    public static IEnumerable<string> UnsyncedRenames(IEnumerable<SystemCall> calls)
    {
        var unsynced = new Dictionary<string, bool>();
        foreach (var call in calls.Where(call => !call.Failed && call.Paths.Count > 0))
        {
            switch (call.Name)
            {
                case "open" or "openat" when call.Line.Contains("O_CREAT", StringComparison.Ordinal):
                case "write" or "pwrite64":
                    unsynced[call.Paths[0]] = true;
                    break;
                case "fsync" or "fdatasync":
                    unsynced[call.Paths[0]] = false;
                    break;
                case "rename" or "renameat" or "renameat2":
                    if (unsynced.Remove(call.Paths[0], out var isUnsynced) && isUnsynced)
                        yield return call.Line;

                    unsynced[call.Paths[^1]] = isUnsynced;
                    break;
            }
        }
    }

    [GeneratedRegex("""^(?<thread>\d+) +(?<name>\w+)\((?<arguments>.*)\) += (?<result>-?\d+)""")]
    private static partial Regex Whole();

    [GeneratedRegex("""
        "(?<quoted>(?:[^"\\]|\\.)*)"|\b\d+<(?<handle>[^>]*)>
        """)]
    private static partial Regex PathOf();
}
