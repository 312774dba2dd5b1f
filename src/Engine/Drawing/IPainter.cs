using System.Text;

namespace Brackenrow.Engine;

public enum Blend
{
    Alpha,
    Additive,

    /// <summary>Like <see cref="Alpha"/>, without the colour.</summary>
    Grey,
}

/// <param name="Position">In world space.</param>
/// <param name="Uv">From (0, 0) at the sprite's bottom left to (1, 1).</param>
public readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>One character, placed in world space.</summary>
/// <param name="Origin">The pen position on the baseline.</param>
/// <param name="Right">One em along the line.</param>
/// <param name="Up">One em upwards.</param>
/// <param name="Spread">How far the shape is grown on all sides, in ems. An outline is a grown glyph drawn first.</param>
public readonly record struct Glyph(Rune Character, Vector3 Origin, Vector3 Right, Vector3 Up, Color Color, float Spread);

/// <summary>
/// What visuals draw with. In the world, solid meshes come first and everything else is blended over them with a
/// depth test; in the UI, later calls cover earlier ones.
/// </summary>
public interface IPainter
{
    Camera Camera { get; }

    void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, in MeshStyle style);

    /// <summary>Two-sided, with the corners in order round the edge. Without a sprite it shows the corners' colours alone.</summary>
    void DrawQuad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Alpha);

    void DrawGlyph(in Glyph glyph);

    /// <summary>Confines drawing to a world-space rectangle that faces the camera, within the clips already pushed.</summary>
    void PushClip(Vector3 bottomLeft, Vector3 topRight);

    void PopClip();
}
