/*
 * Answers an axe blow on a tree with bursts of wood chips and leaves and with sound. Play is the
 * way in: it sizes both bursts, sets them off at two heights above the tree's foot, then sounds
 * the chop and, for a felled tree, the crash. Each burst gets a node of its own, which goes when
 * its emitter is done. The two sounds are static and so shared by all trees.
 */
namespace Brackenrow.Content;

/// <summary>The chips, leaves and noise of an axe in a tree.</summary>
public static class TreeHitEffects
{
    private static readonly ParticleEffect Chips = new()
    {
        Seconds = 0.05f,
        Burst = 9,
        Mesh = Shape.Box(1, 0.3f, 0.55f).Painted(Color.White).ToMesh(),
        Colors = [Palette.CutWood, Palette.CutWood, Palette.Plank],
        Spread = 65,
        Speed = (4, 7),
        Gravity = 18,
        Life = (0.45f, 0.65f),
        Size = (0.14f, 0.26f),
        Spin = (300, 800),
        SizeOverLife = [1, 1, 1, 0],
    };

    private static readonly ParticleEffect Leaves = new()
    {
        Seconds = 0.05f,
        Burst = 7,
        Mesh = Shape.Disc(0.5f, 4).Turned(0, 45, 0).Scaled(0.6f, 1, 1).TwoSided().ToMesh(),
        Extent = new Vector3(0.6f),
        Spread = 100,
        Speed = (2.5f, 5),
        Gravity = 4,
        Drag = 3,
        Life = (0.8f, 1.3f),
        Size = (0.22f, 0.36f),
        Spin = (150, 400),
        SizeOverLife = [1, 1, 1, 0],
    };

    private static readonly SwingSound Chop = new(Clips.Chop);
    private static readonly SwingSound Crash = new(Clips.TreeFall);

    /// <summary>
    /// A felled tree doubles both counts, to 18 chips and 14 leaves.
    /// </summary>
    public static void Play(TreeModel model, Vector3 foot, bool felled)
    {
        var amount = felled ? 2 : 1;
        Burst(Chips with { Burst = Chips.Burst * amount }, foot + Vector3.Up * 0.6f, Color.White);
        // The leaf effect lists no colours, so the tree's own leaf colour has to come in here.
        Burst(Leaves with { Burst = Leaves.Burst * amount }, foot + Vector3.Up * 1.7f, model.LeafColor);
        Chop.Play();
        if (felled)
            Crash.Play();
    }

    private static void Burst(ParticleEffect effect, Vector3 spot, Color color) =>
        new Node("Tree hit") { Position = spot }.Add(new ParticleEmitter(effect) { StartColor = color, DestroyWhenDone = true });

    /// <summary>Sounds once for a swing, however many trees it reaches.</summary>
    private sealed class SwingSound(AudioClip clip)
    {
        private readonly Template sound = Sounds.Once(clip, pitchSpread: 0.12f);
        private int lastFrame = -1;

        public void Play()
        {
            // Trees hit in the same frame all call this, and only the first call gets past the
            // check.
            if (lastFrame != GameTime.Frame)
                UIAudio.Play(sound);

            lastFrame = GameTime.Frame;
        }
    }
}
