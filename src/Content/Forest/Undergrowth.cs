/*
 * Strews plants and stones over the gaps in the forest plan and draws them. The first Draw runs
 * Scatter and keeps its props in an array, which later calls only loop over. The meshes made here
 * are also built on first use and then shared by the props that show them.
 */
namespace Brackenrow.Content;

/// <summary>The ferns, flowers and mushrooms between the forest's trees, all low enough to walk through.</summary>
public sealed class Undergrowth : Visual
{
    private Prop[]? props;

    public override Box Bounds { get; } = MapPlan.Forest.Expanded(1).Raised(1);

    /// <summary>
    /// Six flattened fronds stand 60 degrees apart, tilted by 48 and 64 degrees in turn.
    /// </summary>
    private static Mesh Fern => field ??= Shape.Many(6, i => Shape.Lathe(4, (0, 0), (0.1f, 0.26f), (0, 0.58f)).Painted(Palette.Oak.Between(0.2f, 1))
        .Scaled(1, 1, 0.25f).Turned(48 + i % 2 * 16, i * 60, 0)).WithoutUnderside().ToMesh();

    private static Mesh Stones => field ??= (Props.Stone(0.2f, 3) + Props.Stone(0.11f, 4).At(0.26f, 0, -0.08f)).ToMesh();

    private static Mesh[] Blooms => field ??=
        [Bloom(Palette.Blossom.Middle), Bloom(Palette.Birch.Light), Bloom(Palette.Lilac), Bloom(Palette.Snow)];

    public override void Draw(IPainter painter)
    {
        foreach (ref readonly var prop in (props ??= [.. Scatter()]).AsSpan())
            painter.DrawMesh(prop.Mesh, prop.ToWorld, prop.Style);
    }

    private static IEnumerable<Prop> Scatter()
    {
        foreach (var gap in ForestPlan.Gaps)
        {
            var rng = Noise.RngAt(gap);
            // About 38 in 100 grassy gaps stay bare. The draws below follow in a fixed order, so
            // an extra one in between would change every later value for the gap.
            if (!Terrain.IsGrass(gap, 0.4f) || rng.Chance(0.38f))
                continue;

            // Flowers of one colour keep together, in drifts.
            var mesh = rng.Next() switch
            {
                < 0.45f => Blooms[(int)Maths.Repeat(Noise.Rolling(gap, 6, seed: 7) * 4, Blooms.Length)],
                < 0.72f => Fern,
                < 0.88f => Props.Mushrooms,
                _ => Stones,
            };
            yield return new Prop(mesh, gap + rng.InCircle(0.25f), rng.Range(-50f, 50f), rng.Range(0.9f, 1.25f), Color.White);
        }
    }

    /// <summary>
    /// Three flowers stand in a ring 0.23 from the middle. The fourth has its offset multiplied by
    /// zero and rises to 0.12 at the centre of the leaves.
    /// </summary>
    private static Mesh Bloom(Color petals) => (Shape.Ball(0.26f, 5, 2).Scaled(1, 0.6f, 1).Where(facet => facet.Center.Y > 0).Painted(Palette.Oak)
        + Shape.Many(4, i => GroundCover.Flower(petals).At(new Vector3(Maths.Sin(i * 120), 0, Maths.Cos(i * 120)) * (i < 3 ? 0.23f : 0))
            .At(0, i < 3 ? 0.02f : 0.12f, 0))).ToMesh();
}
