namespace Brackenrow.Engine;

// The local pose is what is stored; the world pose is worked out when it is asked for.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool moved = true;

    /// <summary>Raised by the first change of the world pose since <see cref="ToWorld"/> was last read. Handlers only take note.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down: exact unless an unevenly scaled parent has turned children.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale, fallback: localScale);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (moved)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                moved = false;
            }

            return ref toWorld;
        }
    }

    public Vector3 LocalToWorld(Vector3 point) => Vector3.Transform(point, ToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 WorldToLocal(Vector3 point)
    {
        var inParent = Parent?.WorldToLocal(point) ?? point;
        return Unscale(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale, fallback: Vector3.Zero);
    }

    public void LookAt(Vector3 target)
    {
        if ((target - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Looking(target - Position);
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 fallback) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(Vector3.Abs(scale), new Vector3(1e-9f)), value / scale, fallback);

    private void SetLocal<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // A moved node's descendants are all marked already.
        if (moved)
            return;

        moved = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }
}
