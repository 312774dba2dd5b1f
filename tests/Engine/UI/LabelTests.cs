/*
 * Checks line breaking, tags, shrinking and links of labels with a made-up font in which every
 * character is as wide as the font size. SquareLetters installs that font in the static
 * Label.Metrics and sizes the box in columns and rows, so a test can count letters instead of
 * measuring them. At font size 10 a column is 10 wide and a row 12 high. Results are read from a
 * RecordingPainter or from the label itself.
 */
using System.Text;

namespace Brackenrow.Tests;

public class LabelTests
{
    [Fact]
    public void Lines_break_where_a_reader_expects() => Sandbox.Run(_ =>
    {
        // Five letters fit on a line. In the expected strings "|" parts the lines, while spaces
        // and blank lines leave no trace. A comma or closing bracket may not begin a line nor an
        // opening bracket end one, so the neighbouring character moves along; digits and their
        // sign stay together too.
        var label = SquareLetters(columns: 5, rows: 9);
        (string Text, string Lines)[] cases =
        [
            ("ab cd ef", "abcd|ef"),
            ("a\n\nb\r\nc", "a|b|c"),
            ("abcdefg", "abcde|fg"),
            ("ab-cdef", "ab-|cdef"),
            ("a <nobr>b cd</nobr>", "a|bcd"),
            ("一二三四五六", "一二三四五|六"),
            ("一二三四五，六", "一二三四|五，六"),
            ("一二三四（五）", "一二三四|（五）"),
            ("一二三120", "一二三|120"),
            ("一二 +1秒", "一二|+1秒"),
        ];
        foreach (var (text, lines) in cases)
        {
            label.Text = text;
            Assert.Equal(lines, RecordingPainter.Record().Lines);
        }
    });

    [Fact]
    public void Tags_style_the_text_and_bad_ones_are_shown_as_written() => Sandbox.Run(_ =>
    {
        var coin = new Sprite("Coin", "", new Vector2(64));
        Assets.Register(Label.InlineSprites + "coin", () => coin);
        var label = SquareLetters(columns: 90, rows: 2);

        label.Text = "<color=red>a<color=#00FF00FF>b</color><size=20>c</color></color>d<b>e<sprite name=coin><sprite name=\"coin\">";
        var drawn = RecordingPainter.Record();
        // Closing a colour brings back the one around it: "c" is red again after the green "b",
        // and "d" has the label's white.
        Assert.Equal([Color.Red, Color.Green, Color.Red, Color.White, Color.White], drawn.Glyphs.Select(glyph => glyph.Color));
        Assert.Equal(2, drawn.Glyphs[2].Up.Y / drawn.Glyphs[0].Up.Y, 0.001f);
        Assert.True(drawn.Glyphs[4].Spread > drawn.Glyphs[3].Spread);
        Assert.Equal([coin, coin], drawn.Quads.Select(quad => quad.Sprite));

        // Unclosed, unknown, empty or malformed tags and a sprite that is not registered must all
        // stay in the text letter for letter.
        label.Text = "1 < 2 <null> <size=> <color=#12> <sprite name=none> <b";
        Assert.Equal(label.Text, label.PlainText);
    });

    [Fact]
    public void A_text_shrinks_to_fit_but_no_further_than_allowed() => Sandbox.Run(_ =>
    {
        var label = SquareLetters(columns: 5, rows: 3);
        label.Text = "abcdefg";
        // Seven letters need 70 of the 50 available. Breaking the word would fit the rows, but a
        // word cut in two counts as overflow.
        Assert.True(label.Overflows);

        label.MinFontSize = 6;
        Assert.False(label.Overflows);
        // Seven letters fit at a size of up to 50 / 7, about 7.1, which is above the minimum of 6.
        Assert.InRange(label.TextSize.X, 45, 50);

        (label.Wraps, label.Text) = (false, "abcd efgh");
        // Without wrapping, nine characters at the minimum size still need 54, more than 50.
        Assert.True(label.Overflows);
    });

    [Fact]
    public void Only_the_links_of_a_label_take_the_pointer() => Sandbox.Run(_ =>
    {
        var label = SquareLetters(columns: 9, rows: 1);
        label.Text = "<link=a>b</link>cd<u><link=\"#x=1\">ef</link></u>";

        // The visible text is "bcdef", ten pixels a letter, so x = 45 falls on "f" in the second
        // link, index 1. The quotes are not part of its id. At x = 15 lies "c", outside any link.
        Assert.Equal(new TextLink(1, "#x=1", "ef"), label.LinkAt(new Vector2(45, 6)));
        Assert.Same(label, HitTest.Top(new Vector2(45, 6)));
        Assert.Null(HitTest.Top(new Vector2(15, 6)));
    });

    private static Label SquareLetters(int columns, int rows)
    {
        Label.Metrics = new SquareMetrics();
        return new RectNode("Label", Widgets.Root()).Pin(Anchor.BottomLeft, Vector2.Zero, new Vector2(columns * 10, rows * 12))
            .Add(new Label { FontSize = 10, Align = Anchor.TopLeft });
    }

    private sealed class SquareMetrics : IFontMetrics
    {
        public float Advance(Rune character) => 1;
    }
}
