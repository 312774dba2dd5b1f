/*
 * Derives six inward-facing planes from a view-projection matrix and rejects a box that lies
 * wholly behind one of them.
 */
using System.Runtime.CompilerServices;

namespace Brackenrow.Engine;

/// <summary>The volume that a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Vectors multiply from the left, so clip coordinates come from columns, which transposing
        // turns into rows.
        var m = Matrix4x4.Transpose(viewProjection);
        (planes[0], planes[1]) = (m.W + m.X, m.W - m.X);
        (planes[2], planes[3]) = (m.W + m.Y, m.W - m.Y);
        (planes[4], planes[5]) = (m.Z, m.W - m.Z);
    }

    /// <summary>Errs towards yes for a box just outside a corner.</summary>
    public bool Sees(Box box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in planes)
        {
            // Tests the corner furthest along the plane's normal; only the sign matters, so planes
            // stay unnormalised.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
