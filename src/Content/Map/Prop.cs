namespace Brackenrow.Content;

/// <summary>A copy of a shared mesh, standing on the ground.</summary>
public readonly record struct Prop(Mesh Mesh, Matrix4x4 ToWorld)
{
    public Prop(Mesh mesh, Vector2 at, float yaw, float scale) : this(
        mesh, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateTranslation(at.OnGround()))
    {
    }
}
