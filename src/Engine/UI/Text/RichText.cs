/*
 * Turns tagged text into a flat list of letters, each carrying the style in force where it stands.
 * Parse walks the text once and hands each possible tag to Apply, which changes the current style,
 * adds a sprite letter, or refuses. Sizes and colours nest by way of stacks; the other styles are
 * plain switches, which the first closing tag ends. Each Parse clears both lists, so earlier
 * results must be used before the next call.
 */
using System.Globalization;
using System.Text;

namespace Brackenrow.Engine;

/// <summary>
/// Reads text with the tags b, u, nobr, size, color, link and sprite. A tag left open lasts to the end; one that makes no
/// sense is shown as it was written.
/// </summary>
internal sealed class RichText
{
    /// <summary>
    /// Neither blank nor a line feed, so that a sprite is not taken for white space.
    /// </summary>
    private static readonly Rune SpriteMark = new(0xFFFC);

    private readonly Stack<float> outerSizes = [];
    private readonly Stack<Color?> outerColors = [];
    private LetterStyle style;
    private float baseSize;

    public List<Letter> Letters { get; } = [];

    public List<string> LinkIds { get; } = [];

    public void Parse(ReadOnlySpan<char> text, float size, bool readTags)
    {
        Letters.Clear();
        LinkIds.Clear();
        outerSizes.Clear();
        outerColors.Clear();
        style = new LetterStyle { Size = baseSize = size };
        while (!text.IsEmpty)
        {
            // Needs at least one character between the brackets. After a refusal only the '<'
            // becomes a letter and reading goes on behind it, so in "a < b <b>" the real tag is
            // still found.
            if (readTags && text[0] == '<' && text.IndexOf('>') is > 1 and var end && Apply(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A surrogate pair makes one letter. Carriage returns are dropped, so that "\r\n"
            // leaves a single line feed.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            if (character.Value != '\r')
                Letters.Add(new Letter(character, null, style));
        }
    }

    private static bool IsNumber(ReadOnlySpan<char> text, out float number) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);

    private bool Apply(ReadOnlySpan<char> tag)
    {
        var split = tag.IndexOf('=');
        var name = split < 0 ? tag : tag[..split];
        // Only the first '=' splits, so a link's id may contain more of them.
        var value = split < 0 ? [] : tag[(split + 1)..].Trim("\"' ");
        if (name is "sprite" or "sprite name")
            return AddSprite(value);

        // Null means refused. A closing tag without an opening one is accepted and falls back to
        // the label's own size or colour.
        LetterStyle? next = name switch
        {
            "b" or "/b" => style with { Bold = name is "b" },
            "u" or "/u" => style with { Underline = name is "u" },
            "nobr" or "/nobr" => style with { NoBreak = name is "nobr" },
            "size" => OpenSize(value),
            "/size" => style with { Size = outerSizes.TryPop(out var size) ? size : baseSize },
            "color" => OpenColor(value),
            "/color" => style with { Color = outerColors.TryPop(out var color) ? color : null },
            "link" => OpenLink(value),
            "/link" => style with { Link = null },
            _ => null,
        };
        style = next ?? style;
        return next is not null;
    }

    private bool AddSprite(ReadOnlySpan<char> name)
    {
        if (Assets.Find<Sprite>(string.Concat(Label.InlineSprites, name)) is not { } sprite)
            return false;

        Letters.Add(new Letter(SpriteMark, sprite, style));
        return true;
    }

    /// <summary>In canvas units, or from the label's own size: "+4", "-4", "80%".</summary>
    private LetterStyle? OpenSize(ReadOnlySpan<char> value)
    {
        if (!IsNumber(value.TrimEnd('%'), out var number))
            return null;

        // Pushed only after the value has proved good, so a refused tag leaves nothing behind for
        // a later closing tag to pop.
        outerSizes.Push(style.Size);
        // With a base of 40, "-4" gives 36, "80%" gives 32 and "30" gives 30. The check above has
        // refused empty text, so both index reads hold.
        var size = value[^1] == '%' ? baseSize * number / 100 : value[0] is '+' or '-' ? baseSize + number : number;
        return style with { Size = float.Max(1, size) };
    }

    private LetterStyle? OpenColor(ReadOnlySpan<char> value)
    {
        if (ColorNames.Parse(value) is not { } color)
            return null;

        outerColors.Push(style.Color);
        return style with { Color = color };
    }

    private LetterStyle OpenLink(ReadOnlySpan<char> id)
    {
        // Each opening tag gets an index of its own, even when ids repeat, so that two links with
        // one id stay apart.
        LinkIds.Add(id.ToString());
        return style with { Link = LinkIds.Count - 1 };
    }
}
