namespace Brackenrow.Content;

/// <summary>A copy of a shared mesh, standing on the ground.</summary>
public readonly struct Prop(Mesh mesh, Vector2 at, float yaw, float scale, Color tint)
{
    public Mesh Mesh { get; } = mesh;

    public MeshStyle Style { get; } = new() { Tint = tint };

    public Matrix4x4 ToWorld { get; } =
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(at.OnGround());
}
