/*
 * Checks how sprites and characters become pixels and measures: an SVG is turned into raw bytes,
 * and fonts are asked for widths and outlines. The last test passes lookups that find nothing.
 */
using System.Text;

namespace Brackenrow.Tests;

public class RasterTests
{
    [Fact]
    public void Sprite_fills_its_pixels_top_row_first_with_straight_alpha()
    {
        var sprite = new Sprite("flag", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="10 10 40 20">
              <rect x="10" y="10" width="40" height="10" fill="#F00"/><rect x="30" y="20" width="20" height="10" fill="#00F" opacity="0.2"/>
            </svg>
            """, new Vector2(40, 20));

        // Each pixel covers 20 by 10 units of the view box, so the bottom right one is all blue.
        // Its alpha is 0.2 × 255 = 51 while blue stays 255; premultiplied colour would give 51
        // there too.
        Assert.Equal([255, 0, 0, 255, 255, 0, 0, 255, 0, 0, 0, 0, 0, 0, 255, 51], SpriteRaster.StraightPixels(sprite, 2, 2));
    }

    [Theory]
    [InlineData(' ', 0.2f, 0.4f)]
    [InlineData('i', 0.2f, 0.4f)]
    [InlineData('W', 0.8f, 1.2f)]
    [InlineData('木', 0.95f, 1.1f)]
    public void Characters_are_measured_in_ems_by_a_font_that_has_them(char character, float least, float most) =>
        Assert.InRange(new SystemFonts().Advance(new Rune(character)), least, most);

    [Fact]
    public void A_computer_without_fonts_writes_Latin_in_the_shipped_face_and_logs_a_missing_language_once_drawing_boxes()
    {
        var errors = new List<string>();
        void Note(LogLevel level, string line)
        {
            // The lock keeps the list whole if lines are logged from several threads.
            if (level == LogLevel.Error && line.StartsWith("No font", StringComparison.Ordinal))
                lock (errors)
                    errors.Add(line);
        }

        Log.Written += Note;
        try
        {
            var bare = new SystemFonts(family: _ => null, having: _ => null);
            Assert.InRange(bare.Advance(new Rune('W')), 0.8f, 1.2f);
            Assert.InRange(bare.Advance(new Rune('i')), 0.2f, 0.4f);
            Assert.False(bare.Outline(new Rune('Q')).Shape.IsEmpty);
            Assert.Empty(errors);

            // Neither character has a glyph, so both get the same box and the same width. Three
            // such characters still log one error.
            Assert.Equal(bare.Advance(new Rune('木')), bare.Advance(new Rune('林')));
            Assert.False(bare.Outline(new Rune('森')).Shape.IsEmpty);
            Assert.Contains("Chinese", Assert.Single(errors));
        }
        finally
        {
            Log.Written -= Note;
        }
    }
}
