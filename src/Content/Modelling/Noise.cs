namespace Brackenrow.Content;

/// <summary>Numbers from -1 to 1 that depend only on a place, so that models come out the same on every launch.</summary>
public static class Noise
{
    /// <summary>Unrelated from one point to the next.</summary>
    public static float At(Vector3 point, int seed = 0) => Hash(Cell(point.X), Cell(point.Y) + seed * 7919, Cell(point.Z));

    /// <summary>Rolls gently over the ground, in patches of about the given size.</summary>
    public static float Rolling(Vector2 point, float size, int seed = 0)
    {
        var (x, z) = ((int)float.Floor(point.X / size), (int)float.Floor(point.Y / size));
        var t = point / size - new Vector2(x, z);
        t = t * t * (new Vector2(3) - 2 * t);
        return Maths.Lerp(Row(z), Row(z + 1), t.Y);

        float Row(int row) => Maths.Lerp(Hash(x, seed, row), Hash(x + 1, seed, row), t.X);
    }

    /// <summary>A source of its own for whatever is scattered at a place on the ground.</summary>
    public static Rng RngAt(Vector2 point) => new((int)(At(point.OnGround()) * (1 << 23)));

    // The odd offset keeps round coordinates away from the cells' borders, where rounding noise would split them.
    private static int Cell(float value) => (int)float.Floor(value * 200 + 0.37f);

    private static float Hash(int x, int y, int z)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + z * 1274126177);
        bits = (bits ^ (bits >> 15)) * 2246822519;
        bits = (bits ^ (bits >> 13)) * 3266489917;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
