using System.Text;

namespace Brackenrow.Desktop;

/// <summary>
/// A message as a system's message box can show it. Some boxes draw the whole message on one line, however wide the screen,
/// and show only plain ASCII rightly: so the lines are broken at a readable length, and typographic marks are made plain.
/// </summary>
public static class BoxText
{
    /// <summary>Characters a line: about 650 pixels in the fonts that such boxes use.</summary>
    public const int LineLength = 64;

    private static readonly Dictionary<char, string> PlainMarks = new()
    {
        ['“'] = "\"",
        ['”'] = "\"",
        ['„'] = "\"",
        ['‘'] = "'",
        ['’'] = "'",
        ['–'] = "-",
        ['—'] = "-",
        ['…'] = "...",
        ['\u00a0'] = " ",
    };

    public static string Of(string message)
    {
        var plain = new StringBuilder(message.Length);
        foreach (var character in message)
        {
            if (PlainMarks.TryGetValue(character, out var mark))
                plain.Append(mark);
            else
                plain.Append(character);
        }

        return string.Join('\n', plain.ToString().ReplaceLineEndings("\n").Split('\n').SelectMany(Wrap));
    }

    /// <summary>Breaks between words, and a word too long for a line (a path, say) after a slash where it can.</summary>
    private static IEnumerable<string> Wrap(string paragraph)
    {
        var line = new StringBuilder();
        foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                yield return line.ToString();
                line.Clear();
            }

            // A word longer than a line gets here with the line empty.
            var rest = word;
            while (rest.Length > LineLength)
            {
                var cut = rest.LastIndexOfAny(['/', '\\'], LineLength - 1) + 1;
                if (cut <= LineLength / 2)
                    cut = LineLength;

                yield return rest[..cut];
                rest = rest[cut..];
            }

            line.Append(line.Length > 0 ? " " : "").Append(rest);
        }

        yield return line.ToString();
    }
}
