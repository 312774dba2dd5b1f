/*
 * Fixes a particle's random values at birth and derives its flight from age by formula, so nothing
 * is stepped from frame to frame. Born draws the values in the emitter's local units, and InWorld
 * converts them for effects whose particles stay behind. MotionAt and Reach then work in whichever
 * space the particle was stored in.
 */
namespace Brackenrow.Engine;

/// <summary>A particle as it was born. All the rest follows from its age, so one that is not drawn costs nothing.</summary>
internal record struct Particle(
    double Birth, float Life, Vector3 Origin, Vector3 Velocity, float Gravity, float Size, float Angle, float Spin, Vector3 SpinAxis, Color Color)
{
    public readonly double Death => Birth + Life;

    /// <summary>
    /// Arguments are evaluated in order, so reordering the draws changes what a seed yields.
    /// </summary>
    public static Particle Born(ParticleEffect effect, double now, Color tint, Rng rng) => new(
        now, effect.Life.Draw(rng), PointIn(effect.Shape, rng) * effect.Extent, Heading(effect, rng) * effect.Speed.Draw(rng), effect.Gravity,
        effect.Size.Draw(rng), effect.Angle.Draw(rng), effect.Spin.Draw(rng), rng.Direction(), rng.Pick(effect.Colors) * tint);

    /// <summary>
    /// Takes the emitter's pose at the moment of the call. Velocity is transformed as a direction,
    /// so the emitter's position does not shift it.
    /// </summary>
    public readonly Particle InWorld(Node emitter, float scale) => this with
    {
        Origin = emitter.LocalToWorld(Origin),
        Velocity = Vector3.TransformNormal(Velocity, emitter.ToWorld),
        Gravity = Gravity * scale,
        Size = Size * scale,
    };

    public readonly (Vector3 Position, Vector3 Velocity) MotionAt(float age, float drag)
    {
        var pull = Vector3.Down * Gravity;
        // The formula below divides by drag, so next to none is treated as none.
        if (drag < 0.01f)
            return (Origin + Velocity * age + pull * (age * age / 2), Velocity + pull * age);

        // Speed decays towards the terminal velocity. With gravity 10, drag 2 and a start at rest,
        // that is 5 downwards, and about 4.3 is reached after one second.
        var (terminal, kept) = (pull / drag, float.Exp(-drag * age));
        return (Origin + terminal * age + (Velocity - terminal) * ((1 - kept) / drag), terminal + (Velocity - terminal) * kept);
    }

    /// <summary>Holds the whole of its flight.</summary>
    public readonly Box Reach(float sizeFactor)
    {
        // These are the extremes without drag, which only shortens both parts of the path.
        var (flown, fall) = (Origin + Velocity * Life, Vector3.Down * (Gravity * Life * Life / 2));
        var box = new Box(Origin, Origin).Including(flown).Including(Origin + fall).Including(flown + fall);
        return Box.Around(box.Center, box.Size + new Vector3(2 * Size * sizeFactor));
    }

    /// <summary>
    /// The cube root fills the ball evenly: a draw of 0.125 gives radius 0.5, which encloses an
    /// eighth of the volume.
    /// </summary>
    private static Vector3 PointIn(EmitterShape shape, Rng rng) => shape switch
    {
        EmitterShape.Box => new Vector3(rng.Range(-1f, 1f), rng.Range(-1f, 1f), rng.Range(-1f, 1f)),
        EmitterShape.Disc => rng.InCircle(1).OnGround(),
        EmitterShape.Ring => rng.InCircle(1).Normalized.OnGround(),
        _ => rng.Direction() * float.Cbrt(rng.Next()),
    };

    private static Vector3 Heading(ParticleEffect effect, Rng rng)
    {
        if (effect.Flat)
            return Quaternion.Euler(0, 0, rng.Range(-effect.Spread, effect.Spread)).Rotate(effect.Direction.Normalized);

        // An even draw of the cosine spreads headings evenly over the cap. At a spread of 60 it
        // runs from 0.5 to 1.
        var along = rng.Range(Maths.Cos(effect.Spread), 1);
        // Completes a unit vector: 0.6 along leaves 0.8 across.
        var across = rng.InCircle(1).Normalized * float.Sqrt(float.Max(1 - along * along, 0));
        return Quaternion.Looking(effect.Direction).Rotate(new Vector3(across, along));
    }
}
