using System.Runtime.InteropServices;

namespace Brackenrow.Engine;

/// <summary>Plays a <see cref="ParticleEffect"/> at its node, in the world or under a canvas. Hiding it clears its particles.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Visual
{
    // Not the game's source: adding an effect must not change how a seeded game plays.
    private static readonly Rng Scatter = new(0);

    private readonly List<Particle> particles = [];
    private double clock;
    private double lastDeath;
    private float roundLeft;
    private float owed;
    private bool isEmitting;
    private readonly float largestSize = effect.SizeOverLife.Max() * (effect.Mesh?.Bounds.Size.Length() ?? float.Max(effect.Stretch, 1));

    public ParticleEffect Effect { get; } = effect;

    public bool Loops { get; set; } = effect.Loops;

    /// <summary>Tints the particles that are born from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Tints every particle as it is drawn, those alive as well as those to come: a change shows at once.</summary>
    public Color Tint { get; set; } = Color.White;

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

    // Motion is only ever worked out here, for the particles that are drawn.
    public override Box Bounds
    {
        get
        {
            if (particles.Count == 0)
                return new Box(Node.Position, Node.Position);

            var box = particles[0].Reach(largestSize);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
                box = box.Including(particle.Reach(largestSize));

            return Effect.InWorldSpace ? box : box.Transformed(Node.ToWorld);
        }
    }

    public override void Draw(IPainter painter)
    {
        var (toWorld, scale) = Effect.InWorldSpace ? (Matrix4x4.Identity, 1) : (Node.ToWorld, Scale);
        var view = painter.Camera.Node.Rotation;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(clock - particle.Birth);
            if (age >= particle.Life)
                continue;

            var (position, velocity) = particle.MotionAt(age, Effect.Drag);
            var center = Vector3.Transform(position, toWorld);
            var size = particle.Size * scale * Sample(Effect.SizeOverLife, age / particle.Life, Maths.Lerp);
            var color = particle.Color * Tint * Sample(Effect.ColorOverLife, age / particle.Life, Color.Lerp);
            var angle = particle.Angle + particle.Spin * age;
            if (Effect.Mesh is { } mesh)
                DrawMesh(painter, mesh, center, Quaternion.AngleAxis(angle, particle.SpinAxis), size, color);
            else
                DrawQuad(painter, center, QuadRotation(view, angle, Vector3.TransformNormal(velocity, toWorld)), size, color);
        }
    }

    private static T Sample<T>(T[] stops, float share, Func<T, T, float, T> blend)
    {
        var place = share * (stops.Length - 1);
        return blend(stops[(int)place], stops[int.Min((int)place + 1, stops.Length - 1)], place % 1);
    }

    private Quaternion QuadRotation(Quaternion view, float angle, Vector3 velocity)
    {
        if (Effect.Facing == ParticleFacing.Motion)
        {
            var seen = Quaternion.Conjugate(view).Rotate(velocity);
            angle = Maths.Atan2(-seen.X, seen.Y);
        }

        return Effect.Facing == ParticleFacing.Up ? Quaternion.Euler(90, angle, 0) : view * Quaternion.Euler(0, 0, angle);
    }

    private void DrawMesh(IPainter painter, Mesh mesh, Vector3 center, Quaternion rotation, float size, Color color)
    {
        var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = center;
        painter.DrawMesh(mesh, pose, Effect.MeshStyle with { Tint = Effect.MeshStyle.Tint * color });
    }

    private void DrawQuad(IPainter painter, Vector3 center, Quaternion rotation, float size, Color color)
    {
        var (right, up) = (rotation.Rotate(Vector3.Right * (size / 2)), rotation.Rotate(Vector3.Up * (size * Effect.Stretch / 2)));
        painter.DrawQuad(
            Effect.Sprite,
            new Corner(center - right - up, Vector2.Zero, color),
            new Corner(center - right + up, Vector2.UnitY, color),
            new Corner(center + right + up, Vector2.One, color),
            new Corner(center + right - up, Vector2.UnitX, color),
            Effect.Blend);
    }
}
