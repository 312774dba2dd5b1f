using System.Runtime.InteropServices;

namespace Brackenrow.Engine;

/// <summary>A text broken into lines and placed in a rectangle.</summary>
internal sealed class TextBlock
{
    /// <summary>The height of a line, and of an inline sprite, in ems.</summary>
    public const float LineHeight = 1.2f;

    private const float Slack = 0.01f;

    private readonly RichText text = new();
    private readonly List<Line> lines = [];
    private float plainSize;
    private float lineSpacing;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(text.Letters);

    public List<string> LinkIds => text.LinkIds;

    /// <summary>How much the letters were shrunk.</summary>
    public float Scale { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>The pen position after the last letter.</summary>
    public Vector2 End { get; private set; }

    public void Read(string source, float size, bool readTags, float spacing)
    {
        text.Parse(source, size, readTags);
        (plainSize, lineSpacing) = (size, spacing);
        foreach (ref var letter in Letters)
            letter.Advance = letter.Style.Size * EmsOf(letter);
    }

    public bool Fits(Vector2 room) => Vector2.LessThanOrEqualAll(Size, room + new Vector2(Slack));

    public void Wrap(float width, float scale)
    {
        lines.Clear();
        (Scale, Size, SplitsWord) = (scale, Vector2.Zero, false);
        var letters = Letters;
        for (var start = 0; start < letters.Length;)
            start = AddLine(start, EndOfLine(start, (width + Slack) / scale));

        if (letters is [] or [.., { IsLineFeed: true }])
            AddLine(letters.Length, letters.Length);
    }

    public void Place(Rect area, Vector2 align)
    {
        var top = area.Y + (area.Height - Size.Y) * align.Y + Size.Y;
        foreach (var line in lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width) * align.X, top - line.Depth);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Origin = pen;
                pen.X += letter.Advance * Scale;
            }

            End = pen;
        }
    }

    /// <summary>The room that a placed letter takes in its line.</summary>
    public Rect BoxOf(in Letter letter)
    {
        var em = letter.Style.Size * Scale;
        return new Rect(letter.Origin.X, letter.Origin.Y + (Letter.Middle - LineHeight / 2) * em, letter.Advance * Scale, LineHeight * em);
    }

    private static float EmsOf(in Letter letter) => letter switch
    {
        { Sprite.Size: var size } => LineHeight * size.X / size.Y,
        { IsLineFeed: true } => 0,
        { Character.Value: '\t' } => 1,
        _ => Label.Metrics.Advance(letter.Character) + (letter.Style.Bold ? 2 * Label.BoldSpread : 0),
    };

    private int EndOfLine(int start, float width)
    {
        var letters = Letters;
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].IsLineFeed)
                return i + 1;

            if (i > start && LineBreaks.AllowedBetween(letters[i - 1], letters[i]))
                lastBreak = i;

            used += letters[i].Advance;
            if (used > width && i > start && !letters[i].IsBlank)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
        }

        return letters.Length;
    }

    private int AddLine(int start, int end)
    {
        var (pen, width, em) = (0f, 0f, start == end ? plainSize * Scale : 0);
        foreach (ref readonly var letter in Letters[start..end])
        {
            pen += letter.Advance * Scale;
            width = letter.IsBlank ? width : pen;
            em = float.Max(em, letter.Style.Size * Scale);
        }

        var top = Size.Y + (lines.Count == 0 ? 0 : (lineSpacing - 1) * LineHeight * em);
        lines.Add(new Line(start, end, width, top + (LineHeight / 2 + Letter.Middle) * em));
        Size = new Vector2(float.Max(Size.X, width), top + LineHeight * em);
        return end;
    }

    /// <param name="Depth">From the top of the block down to the baseline.</param>
    private readonly record struct Line(int Start, int End, float Width, float Depth);
}
