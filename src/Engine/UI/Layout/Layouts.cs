namespace Brackenrow.Engine;

/// <summary>A component that sizes its rectangle or places that rectangle's children.</summary>
internal interface IArranger
{
    void Arrange();
}

/// <summary>The rectangles whose layout is out of date.</summary>
public static class Layouts
{
    /// <summary>Two layouts that size each other may never agree; they must not hang the step.</summary>
    private const int MostPasses = 32;

    private static readonly Queue<RectNode> Stale = [];

    /// <summary>Brings every layout up to date, as the end of each step does.</summary>
    public static void Settle()
    {
        for (var pass = 0; pass < MostPasses && Stale.Count > 0; pass++)
        {
            for (var left = Stale.Count; left > 0; left--)
                Stale.Dequeue().ArrangeIfStale();
        }
    }

    internal static void Enqueue(RectNode node) => Stale.Enqueue(node);
}
