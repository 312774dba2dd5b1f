namespace Brackenrow.Tests;

public class SkylineTests
{
    private const int Page = 1024;

    /// <summary>
    /// Glyphs of every size and a few sprites, in no order, as the atlas gets them. They must never overlap or leave the page, and
    /// must fill the pages well: a shelf for each height used about two fifths of them.
    /// </summary>
    [Fact]
    public void Pictures_of_mixed_sizes_fill_pages_closely_and_never_overlap()
    {
        var random = new Random(24);
        var sizes = Enumerable.Range(0, 600).Select(_ => random.Next(10) switch
        {
            0 => (random.Next(60, 520), random.Next(60, 520)),
            < 4 => (random.Next(30, 120), random.Next(30, 120)),
            _ => (random.Next(12, 60), random.Next(14, 70)),
        }).ToList();

        var pages = new List<(Skyline Outline, List<(int X, int Y, int Width, int Height)> Placed)>();
        foreach (var (width, height) in sizes)
        {
            var spot = pages.Select(page => (page, At: page.Outline.Place(width, height))).FirstOrDefault(found => found.At is not null);
            if (spot.At is null)
            {
                pages.Add((new Skyline(Page), []));
                spot = (pages[^1], pages[^1].Outline.Place(width, height));
            }

            var (x, y) = spot.At!.Value;
            Assert.InRange(x, 0, Page - width);
            Assert.InRange(y, 0, Page - height);
            Assert.DoesNotContain(spot.page.Placed, other => x < other.X + other.Width && other.X < x + width && y < other.Y + other.Height && other.Y < y + height);
            spot.page.Placed.Add((x, y, width, height));
        }

        var area = sizes.Sum(size => (double)size.Item1 * size.Item2);
        Assert.InRange(area / ((double)pages.Count * Page * Page), 0.7, 1);
    }

    [Fact]
    public void Each_piece_goes_as_low_as_it_can_until_the_page_is_full()
    {
        var page = new Skyline(Page);
        Assert.Equal((0, 0), page.Place(500, 400));
        Assert.Equal((500, 0), page.Place(524, 100));

        // Lower beside the short piece than under the tall one.
        Assert.Equal((500, 100), page.Place(200, 200));
        Assert.Equal((700, 100), page.Place(324, 924));

        // What is left, exactly.
        Assert.Equal((0, 400), page.Place(500, 624));
        Assert.Equal((500, 300), page.Place(200, 724));
        Assert.Null(page.Place(1, 1));
    }
}
