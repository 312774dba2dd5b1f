namespace Brackenrow.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> at its node, in the world or under a canvas. Hiding it clears its particles.</summary>
public sealed partial class ParticleEmitter(ParticleEffect effect) : Visual
{
    // Not the game's source: adding an effect must not change how a seeded game plays.
    private static readonly Rng Scatter = new(0);

    private readonly List<Particle> particles = [];
    private double clock;
    private double lastDeath;
    private float roundLeft;
    private float owed;
    private bool isEmitting;

    public ParticleEffect Effect { get; } = effect;

    public bool Loops { get; set; } = effect.Loops;

    /// <summary>Tints the particles that are born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the node when emission has ended and the last particle has died.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    private float Scale => Vector3.TransformNormal(Vector3.Right, Node.ToWorld).Length();

    /// <summary>Begins a new round, here and in the emitters under this one. Particles already alive fly on.</summary>
    public void Play() => Node.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.BeginRound());

    /// <summary>Ends emission, here and in the emitters under this one. Particles already alive fly on.</summary>
    public void Stop() => Node.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.isEmitting = false);

    /// <summary>Adds particles at once, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        if (count <= 0 || !IsLive)
            return;

        ForgetTheDead();
        for (var i = 0; i < count; i++)
        {
            var particle = Particle.Born(Effect, clock, StartColor, Scatter);
            particles.Add(Effect.InWorldSpace ? particle.InWorld(Node, Scale) : particle);
            lastDeath = double.Max(lastDeath, particle.Death);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            BeginRound();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        (isEmitting, lastDeath) = (false, 0);
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        var delta = Effect.Unscaled ? GameTime.UnscaledDelta : GameTime.Delta;
        clock += delta;
        if (isEmitting)
            EmitFor(delta);

        if (clock >= lastDeath)
            particles.Clear();

        if (DestroyWhenDone && !IsPlaying)
            Node.Destroy();
    }

    // The burst is only owed here, so that whoever starts an effect can still place it in the same step.
    private void BeginRound() => (isEmitting, roundLeft, owed) = (IsLive, Effect.Seconds, owed % 1 + Effect.Burst);

    private void EmitFor(float seconds)
    {
        owed += Effect.Rate * float.Min(seconds, roundLeft);
        Emit((int)owed);
        owed %= 1;
        roundLeft -= seconds;
        isEmitting = roundLeft > 0;
        if (!isEmitting && Loops)
            BeginRound();
    }

    private void ForgetTheDead()
    {
        // Lives are much alike, so the dead are at the front; a straggler is merely not drawn.
        var dead = 0;
        while (dead < particles.Count && particles[dead].Death <= clock)
            dead++;

        particles.RemoveRange(0, dead);
    }
}
