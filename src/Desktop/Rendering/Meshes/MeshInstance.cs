namespace Brackenrow.Desktop;

/// <summary>One copy of a mesh, laid out as mesh.glsl reads it.</summary>
internal readonly record struct MeshInstance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin, Color Tint, Color Flash)
{
    public MeshInstance(in Matrix4x4 toWorld, Color tint = default, Color flash = default)
        : this(toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Z.AsVector3(), toWorld.Translation, tint, flash)
    {
    }

    public static ReadOnlySpan<int> Layout => [3, 3, 3, 3, 4, 4];

    /// <summary>A mirrored copy's triangles wind the other way.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X, Y), Z) < 0;
}
