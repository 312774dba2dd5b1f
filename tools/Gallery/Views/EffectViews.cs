/*
 * Sets looping emitters and one spinning trail on a grid above a ground slab, lets them run for
 * 1.5 seconds and takes a single shot. The first three effects are copies of one fountain record
 * with a few properties replaced, so a change to the fountain reaches those three and not the
 * others.
 */
namespace Brackenrow.Gallery;

/// <summary>Each kind of particle, and a trail, caught in flight.</summary>
internal static class EffectViews
{
    [View("renderer-particles", EmptyStage = true)]
    private static void Particles(Studio studio)
    {
        var fountain = new ParticleEffect { Rate = 50, Loops = true, Spread = 25, Speed = (4, 6), Gravity = 9, Size = (0.15f, 0.3f) };
        Color[] fading = [Color.White, Color.White, Color.White.Faded(0)];
        ParticleEffect[] effects =
        [
            fountain with { Mesh = Shape.Box(1, 0.4f, 0.6f).Painted(Color.Hex(0xFFDFA0)).ToMesh(), Spin = (200, 500), SizeOverLife = [1, 1, 1, 0] },
            fountain with { Colors = [Color.Hex(0xE8402F), Color.Hex(0xFFDD55), Color.Hex(0x2E9BEF)], Stretch = 0.5f, Spin = (-400, 400), Drag = 1 },
            fountain with { Sprite = Skins.Glow, Blend = Blend.Additive, Facing = ParticleFacing.Motion, Stretch = 4, ColorOverLife = fading },
            new() { Rate = 30, Loops = true, Sprite = Skins.Sparkle, Shape = EmitterShape.Ring, Extent = Vector3.One, Gravity = -2, Size = 0.5f },
            new() { Rate = 3, Loops = true, Sprite = Skins.Ring, Facing = ParticleFacing.Up, Size = 3, SizeOverLife = [0, 1], ColorOverLife = fading },
        ];

        // The slab lies 0.1 below the emitters, so flat rings at height 0 are not level with its
        // surface.
        new Node("Ground").Add(new MeshView(Shape.Box(60, 0.01f, 60).Painted(Color.Hex(0x4FA844)).ToMesh())).Node.Position = Vector3.Down / 10;
        for (var i = 0; i < effects.Length; i++)
            new Node("Effect") { Position = SpotOf(i) }.Add(new ParticleEmitter(effects[i]));

        // The blade takes the cell after the last effect, so it moves along when an effect is
        // added.
        var blade = new Node("Blade") { Position = SpotOf(effects.Length) + Vector3.Up };
        blade.Add(new Trail(Vector3.Forward * 0.5f, Vector3.Forward * 1.6f));
        blade.SpinBy(Vector3.Up * 360, 0.3f).Eased(Ease.Linear).Looped();
        studio.LookAt(Vector3.Zero);
        studio.RunFor(1.5f);
        studio.Shoot();
    }

    /// <summary>
    /// Two columns at x -2 and 2, in rows 6 apart: index 3 gives (2, 0, 0) and index 5 gives (2, 0,
    /// -6). The integer division keeps both cells of a row on one z.
    /// </summary>
    private static Vector3 SpotOf(int index) => new(index % 2 * 4 - 2, 0, 6 - index / 2 * 6);
}
