namespace Brackenrow.Engine;

/// <summary>A view along its node's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly Vector2 OffScreen = new(-100_000);

    private static Camera? main;

    /// <summary>The world camera, whose node has <see cref="MainTag"/>. It draws everything that is not under a canvas.</summary>
    public static Camera? Main => main.Exists() ? main : main = Stage.FindAll<Camera>().Find(camera => camera.Node.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 20;

    /// <summary>Magnifies the perspective view on top of <see cref="FieldOfView"/>: 2 shows half as much each way.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>When set, the camera has no perspective and shows this many world units from bottom to top.</summary>
    public float? FlatHeight { get; set; }

    /// <summary>Any other than the screen's stretches the picture.</summary>
    public float Aspect { get; set; } = Screen.Aspect;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 150;

    public Color Background { get; set; } = Color.Black;

    public Lighting Lighting { get; set; } = new();

    /// <summary>The node that meshes with <see cref="MeshStyle.YieldsToFocus"/> must not hide.</summary>
    public Node? Focus { get; set; }

    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => FlatHeight is { } height
        ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, Near, Far)
        : Matrix4x4.CreatePerspectiveLeftHanded(HeightAt(Near) * Aspect, HeightAt(Near), Near, Far);

    public Frustum Frustum => new(View * Projection);

    /// <summary>The screen point, with the distance in front of the camera as z. A point behind the camera is far off screen.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        var onScreen = seen.Z > 0 ? Screen.Size / 2 + seen.XY * Screen.Size / SizeAt(seen.Z) : OffScreen;
        return new Vector3(onScreen, seen.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var across = (point.XY - Screen.Size / 2) * SizeAt(point.Z) / Screen.Size;
        return Node.Position + Node.Rotation.Rotate(new Vector3(across, point.Z));
    }

    private Vector2 SizeAt(float distance) => new Vector2(Aspect, 1) * HeightAt(distance);

    private float HeightAt(float distance) => FlatHeight ?? 2 * distance * Maths.Tan(FieldOfView / 2) / Zoom;
}
