/*
 * Draws the emitter's living particles and bounds them for culling, only reading the particle list
 * and clock that emission advances. Draw works out each particle's motion, size and colour from
 * its age, then passes it on as a mesh or a quad. Particles of a world-space effect were converted
 * at birth, while others go through the node's current transform here.
 */
using System.Runtime.InteropServices;

namespace Brackenrow.Engine;

// Motion is only ever worked out here, for the particles that are drawn.
public sealed partial class ParticleEmitter
{
    /// <summary>
    /// The most that a particle's own size is multiplied by, for padding bounds. Size stops of 0.5
    /// and 2 with a stretch of 3 give 6. SizeOverLife needs at least one stop, or Max throws.
    /// </summary>
    private readonly float largestSize = effect.SizeOverLife.Max() * (effect.Mesh?.Bounds.Size.Length() ?? float.Max(effect.Stretch, 1));

    public override Box Bounds
    {
        get
        {
            if (particles.Count == 0)
                return new Box(Node.Position, Node.Position);

            var box = particles[0].Reach(largestSize);
            // The span refers straight into the list, which must not grow or shrink during the
            // loop.
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
                box = box.Including(particle.Reach(largestSize));

            return Effect.InWorldSpace ? box : box.Transformed(Node.ToWorld);
        }
    }

    public override void Draw(IPainter painter)
    {
        // World-space particles already carry the emitter's scale, so applying it again would
        // count it twice.
        var (toWorld, scale) = Effect.InWorldSpace ? (Matrix4x4.Identity, 1) : (Node.ToWorld, Scale);
        var view = painter.Camera.Node.Rotation;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Subtracted as doubles before narrowing, so ages stay precise when the clock is
            // large.
            var age = (float)(clock - particle.Birth);
            // The dead can linger in the list. Skipping them also keeps the share below 1 and
            // avoids dividing by a life of zero.
            if (age >= particle.Life)
                continue;

            var (position, velocity) = particle.MotionAt(age, Effect.Drag);
            var center = Vector3.Transform(position, toWorld);
            var size = particle.Size * scale * Sample(Effect.SizeOverLife, age / particle.Life, Maths.Lerp);
            var color = particle.Color * Sample(Effect.ColorOverLife, age / particle.Life, Color.Lerp);
            var angle = particle.Angle + particle.Spin * age;
            if (Effect.Mesh is { } mesh)
                DrawMesh(painter, mesh, center, Quaternion.AngleAxis(angle, particle.SpinAxis), size, color);
            else
                DrawQuad(painter, center, QuadRotation(view, angle, Vector3.TransformNormal(velocity, toWorld)), size, color);
        }
    }

    /// <summary>
    /// With three stops, a share of 0.75 gives place 1.5, halfway between the last two. A single
    /// stop blends with itself.
    /// </summary>
    private static T Sample<T>(T[] stops, float share, Func<T, T, float, T> blend)
    {
        var place = share * (stops.Length - 1);
        return blend(stops[(int)place], stops[int.Min((int)place + 1, stops.Length - 1)], place % 1);
    }

    private Quaternion QuadRotation(Quaternion view, float angle, Vector3 velocity)
    {
        if (Effect.Facing == ParticleFacing.Motion)
        {
            // In the camera's space, flight to the right gives -90, which tips the quad's top to
            // the right. This replaces the angle from birth and spin.
            var seen = Quaternion.Conjugate(view).Rotate(velocity);
            angle = Maths.Atan2(-seen.X, seen.Y);
        }

        return Effect.Facing == ParticleFacing.Up ? Quaternion.Euler(90, angle, 0) : view * Quaternion.Euler(0, 0, angle);
    }

    private void DrawMesh(IPainter painter, Mesh mesh, Vector3 center, Quaternion rotation, float size, Color color)
    {
        // Scales, then rotates, and sets the position last so that neither affects it. The node's
        // rotation moves the centre but does not turn the mesh.
        var pose = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation);
        pose.Translation = center;
        painter.DrawMesh(mesh, pose, Effect.MeshStyle with { Tint = Effect.MeshStyle.Tint * color });
    }

    private void DrawQuad(IPainter painter, Vector3 center, Quaternion rotation, float size, Color color)
    {
        // Half extents: size 2 with stretch 3 reaches 1 sideways and 3 up from the centre.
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
