namespace Brackenrow.Content;

/// <summary>The light about special trees and their rewards.</summary>
public static class Glimmers
{
    private static readonly Color[] Fading = [Color.White.Faded(0), Color.White, Color.White, Color.White.Faded(0)];

    /// <summary>Gives a tree the burst for its fall and the aura that it has until then. Answers the aura.</summary>
    public static Node AddEffects(Node tree, Color color)
    {
        var (burst, aura) = (Burst(color, speed: 8), Aura(color));
        burst.LocalPosition = Vector3.Up * 1.8f;
        var effects = tree.AddPoint("EffectPos");
        burst.SetParent(effects, keepWorldPose: false);
        aura.SetParent(effects, keepWorldPose: false);
        return aura;
    }

    /// <summary>A pool of light with ripples, and sparks that rise from it.</summary>
    public static Node Aura(Color color)
    {
        var endless = new ParticleEffect { Loops = true, Colors = [color], ColorOverLife = Fading, Facing = ParticleFacing.Up, Life = 2 };
        var aura = new Node("Aura") { LocalPosition = Vector3.Up * 0.05f };
        aura.Add(new ParticleEmitter(endless with { Burst = 1, Sprite = Skins.Glow, Size = 4.4f }));
        aura.Add(new ParticleEmitter(endless with { Burst = 1, Sprite = Skins.Ring, Size = 3.4f, SizeOverLife = [0.2f, 0.75f, 1] }));
        aura.Add(new ParticleEmitter(endless with
        {
            Rate = 9,
            Sprite = Skins.Sparkle,
            Facing = ParticleFacing.Camera,
            Colors = [color, Color.White],
            Shape = EmitterShape.Ring,
            Extent = new Vector3(1.15f),
            Spread = 6,
            Speed = (0.9f, 1.6f),
            Size = (0.25f, 0.5f),
        }));
        return aura;
    }

    /// <param name="flat">For a canvas.</param>
    public static Node Burst(Color color, float speed, bool flat = false) => new Node("Burst").Add(new ParticleEmitter(new ParticleEffect
    {
        Seconds = 0.1f,
        Burst = 22,
        Flat = flat,
        Unscaled = flat,
        Sprite = Skins.Sparkle,
        Colors = [color, color, Color.White],
        Speed = (speed / 2, speed),
        Drag = 3,
        Life = (0.5f, 0.9f),
        Size = (0.3f, 0.65f),
        SizeOverLife = [1, 1, 0],
    })).Node;
}
