namespace Brackenrow.Content;

/// <summary>Where round things lie when they are piled up.</summary>
public static class Piles
{
    /// <summary>From the bottom to the top, for pieces that lie along z. Each layer holds one fewer than the one below.</summary>
    public static IEnumerable<Vector3> Pyramid(int bottom, int layers, float radius) =>
        from layer in Enumerable.Range(0, layers)
        from i in Enumerable.Range(0, bottom - layer)
        select new Vector3((i - (bottom - layer - 1) / 2f) * 1.9f * radius, layer * 1.65f * radius, 0.06f * Noise.At(new Vector3(i, layer, 0)));
}
