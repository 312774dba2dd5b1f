namespace Brackenrow.Content;

/// <summary>Decides what grows where: groves outside the fences, bushes along them, and the odd mushroom inside.</summary>
public static class Planting
{
    private const float Spacing = 1.72f;
    private const float RowSpacing = 1.6f;

    // Plainer than the trees that can be felled, as there are so many of them.
    private static readonly TreeModel Pine = new("Pine", () => Crowns.Tiers(Palette.Pine.Between(0, 0.8f), 4, 0.95f, 2.9f), TreeSpecies.Dark);
    private static readonly TreeModel Spruce = new("Spruce", () => Crowns.Tiers(Palette.Spruce.Between(0, 0.8f), 4, 0.9f, 3.1f), TreeSpecies.Dark);

    private static readonly TreeModel[] Groves =
    [
        new("Maple", () => Crowns.Cloud(Palette.Maple, 3), TreeSpecies.Dark),
        new("Birch", () => Crowns.Bells(Palette.Birch, 3, 0.8f, 2.8f), TreeSpecies.White),
        new("Oak", () => Crowns.Cloud(Palette.Oak, 3), TreeSpecies.Brown),
        new("Blossom", () => Crowns.Cloud(Palette.Blossom, 3), TreeSpecies.Dark),
    ];

    public static IEnumerable<Prop> In(Rect area)
    {
        for (var row = (int)float.Ceiling(area.Y / RowSpacing); row * RowSpacing < area.Max.Y; row++)
        {
            for (var column = (int)float.Ceiling(area.X / Spacing - row / 2f); (column + row / 2f) * Spacing < area.Max.X; column++)
            {
                var rng = Noise.RngAt(new Vector2(column, row));
                var point = new Vector2((column + row / 2f) * Spacing, row * RowSpacing) + rng.InCircle(0.35f);
                if (PlantAt(point, rng) is { } mesh)
                    yield return new Prop(mesh, point, rng.Range(0f, 360f), rng.Range(0.95f, 1.25f), TintAt(point));
            }
        }
    }

    // The woods grow dusky with depth, which sets them apart from the trees that can be reached.
    private static Color TintAt(Vector2 point) => Color.Lerp(Color.White, Palette.FarTint, Terrain.DistanceOutside(point) / 3);

    private static Mesh? PlantAt(Vector2 point, Rng rng)
    {
        var outside = Terrain.DistanceOutside(point);

        // Trees stand back from the southern fence, or they would hide whoever walks along it.
        var treeLine = point.Y < MapPlan.Grounds.Y ? 2.8f : 0.9f;
        if (outside > treeLine)
            return Terrain.IsGrass(point, 0.9f) ? TreeAt(point + rng.InCircle(1.3f), rng).Whole : null;

        if (!Terrain.IsGrass(point, 0.5f))
            return null;

        if (outside > 0.45f)
            return rng.Chance(0.75f) ? Props.Bush : Props.Boulder;

        return outside < -0.4f && rng.Chance(0.05f) ? Props.Mushrooms : null;
    }

    private static TreeModel TreeAt(Vector2 point, Rng rng)
    {
        if (Noise.Rolling(point, 4.5f, seed: 3) < -0.05f)
            return rng.Chance(0.7f) ? Pine : Spruce;

        return Groves[(int)Maths.Repeat(Noise.Rolling(point, 9, seed: 4) * 3.5f, Groves.Length)];
    }
}
