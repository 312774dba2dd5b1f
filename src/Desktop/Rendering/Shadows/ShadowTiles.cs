namespace Brackenrow.Desktop;

/// <summary>A block of the shadow map's tiles; the high ends lie outside it.</summary>
public readonly record struct TileBlock(int Left, int Bottom, int Right, int Top)
{
    public bool IsEmpty => Left >= Right || Bottom >= Top;

    /// <summary>In map coordinates.</summary>
    public Rect Area => Rect.Between(new Vector2(Left, Bottom) / ShadowTiles.PerSide, new Vector2(Right, Top) / ShadowTiles.PerSide);
}

/// <summary>Finds the parts of the shadow map that are out of date, by keeping a fingerprint of the casters over each tile.</summary>
public sealed class ShadowTiles
{
    public const int PerSide = 32;

    private readonly long[] drawn = new long[PerSide * PerSide];
    private readonly long[] present = new long[PerSide * PerSide];

    /// <summary>The tiles that this frame keeps up to date. The others keep what they had.</summary>
    public TileBlock Watched { get; private set; }

    public void ForgetAll() => Array.Fill(drawn, long.MinValue);

    public void Watch(Rect area)
    {
        Watched = Touching(area, new TileBlock(0, 0, PerSide, PerSide));
        Array.Clear(present);
    }

    /// <summary>Records a caster, and answers the watched tiles that it touches.</summary>
    public TileBlock Mark(Rect area, int fingerprint)
    {
        var block = Touching(area, Watched);
        for (var y = block.Bottom; y < block.Top; y++)
        {
            for (var x = block.Left; x < block.Right; x++)
                present[y * PerSide + x] += fingerprint;
        }

        return block;
    }

    public bool IsStale(int x, int y) => present[y * PerSide + x] != drawn[y * PerSide + x];

    public bool AnyStale(TileBlock block)
    {
        for (var y = block.Bottom; y < block.Top; y++)
        {
            for (var x = block.Left; x < block.Right; x++)
            {
                if (IsStale(x, y))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Records that the watched tiles have been brought up to date.</summary>
    public void Settle()
    {
        for (var y = Watched.Bottom; y < Watched.Top; y++)
            Array.Copy(present, y * PerSide + Watched.Left, drawn, y * PerSide + Watched.Left, Watched.Right - Watched.Left);
    }

    private static TileBlock Touching(Rect area, TileBlock limit)
    {
        var (low, high) = (new Vector2(limit.Left, limit.Bottom), new Vector2(limit.Right, limit.Top));
        var (min, max) = (Vector2.Clamp(area.Min * PerSide, low, high), Vector2.Clamp(area.Max * PerSide, low, high));
        return min.X <= max.X && min.Y <= max.Y
            ? new TileBlock((int)min.X, (int)min.Y, (int)float.Ceiling(max.X), (int)float.Ceiling(max.Y))
            : default;
    }
}
