namespace Brackenrow.Desktop;

/// <summary>
/// Places rectangles on a square page as low as they go. The page keeps only its outline: for each run of columns, the first row
/// below everything placed in it. Pictures come one by one, in no order of size, and a shelf for each height left most of a page empty.
/// </summary>
public sealed class Skyline(int size)
{
    private readonly List<(int X, int Width, int Top)> runs = [(0, size, 0)];

    /// <summary>Where the rectangle goes, or null if the page has no room left for it. Taken at once.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        var (best, bestBottom) = (-1, int.MaxValue);
        var bestTop = 0;
        for (var first = 0; first < runs.Count && runs[first].X + width <= size; first++)
        {
            var top = TopUnder(first, width);
            if (top + height <= size && top + height < bestBottom)
                (best, bestBottom, bestTop) = (first, top + height, top);
        }

        if (best < 0)
            return null;

        var x = runs[best].X;
        Cover(best, width, bestBottom);
        return (x, bestTop);
    }

    /// <summary>The lowest free row under the columns from the start of a run on.</summary>
    private int TopUnder(int first, int width)
    {
        var (top, end) = (0, runs[first].X + width);
        for (var run = first; run < runs.Count && runs[run].X < end; run++)
            top = int.Max(top, runs[run].Top);

        return top;
    }

    private void Cover(int first, int width, int bottom)
    {
        var (x, end) = (runs[first].X, runs[first].X + width);
        var last = first;
        while (last + 1 < runs.Count && runs[last + 1].X < end)
            last++;

        // What the rectangle leaves of the last run it reaches into keeps that run's outline.
        var rest = runs[last].X + runs[last].Width - end;
        var remainder = rest > 0 ? (end, rest, runs[last].Top) : ((int, int, int)?)null;
        runs.RemoveRange(first, last - first + 1);
        runs.Insert(first, (x, width, bottom));
        if (remainder is { } kept)
            runs.Insert(first + 1, kept);

        Merge(first);
    }

    /// <summary>Joins neighbouring runs that end at the same row, so that the outline stays short.</summary>
    private void Merge(int around)
    {
        for (var run = int.Max(around - 1, 0); run < int.Min(around + 2, runs.Count - 1);)
        {
            if (runs[run].Top == runs[run + 1].Top)
            {
                runs[run] = runs[run] with { Width = runs[run].Width + runs[run + 1].Width };
                runs.RemoveAt(run + 1);
            }
            else
            {
                run++;
            }
        }
    }
}
