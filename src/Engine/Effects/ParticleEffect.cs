namespace Brackenrow.Engine;

/// <summary>Where particles are born, within <see cref="ParticleEffect.Extent"/>. Disc and ring lie flat.</summary>
public enum EmitterShape { Sphere, Box, Disc, Ring }

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat, like a ripple.</summary>
    Up,

    /// <summary>Towards the camera, with its top pointing the way that it flies, like a spark or a raindrop.</summary>
    Motion,
}

/// <summary>What a <see cref="ParticleEmitter"/> emits. Lengths are in the emitter's local units, so scaling its node scales the effect.</summary>
public sealed record ParticleEffect
{
    /// <summary>The length of one round of emission.</summary>
    public float Seconds { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second throughout the round.</summary>
    public float Rate { get; init; }

    public bool Unscaled { get; init; }

    /// <summary>Whether particles stay behind when the emitter moves, rather than moving with it.</summary>
    public bool InWorldSpace { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>Half the size of the shape on each axis.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How many degrees a particle may stray from the direction: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Keeps the motion in the emitter's x-y plane, as on a canvas.</summary>
    public bool Flat { get; init; }

    public Between Life { get; init; } = 1;

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second. A mesh tumbles about an axis of its own.</summary>
    public Between Spin { get; init; }

    /// <summary>The width of a quad, or the scale of a mesh.</summary>
    public Between Size { get; init; } = 0.2f;

    /// <summary>A quad's height over its width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Factors at even steps from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Tints at even steps from birth to death.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>With neither a sprite nor a mesh, particles are plain quads.</summary>
    public Sprite? Sprite { get; init; }

    public Blend Blend { get; init; }

    public ParticleFacing Facing { get; init; }

    public Mesh? Mesh { get; init; }

    public MeshStyle MeshStyle { get; init; } = new() { CastsShadow = false };
}
