namespace Brackenrow.Engine;

/// <summary>Walks its node's <see cref="CharacterBody"/> where the input axes point, up being +z, and tells its animator.</summary>
public sealed class CharacterMotor : Component
{
    /// <summary>A bool parameter of the animator.</summary>
    public const string Moving = "Moving";

    /// <summary>A float parameter of the animator: how fast the legs have to go.</summary>
    public const string Pace = "Pace";

    private const float DeadZone = 0.08f;
    private const float SpeedLag = 0.05f;
    private const float TurnLag = 0.055f;

    private CharacterBody body = null!;
    private Animator animator = null!;
    private Vector2 velocity;

    public Gait Gait { get; set; }

    /// <summary>The speed that the running clip covers at its own pace.</summary>
    public float ClipSpeed { get; init; } = 1;

    /// <summary>What the axes ask for, no longer than 1.</summary>
    public Vector3 MoveDirection { get; private set; }

    public bool IsMoving => MoveDirection != Vector3.Zero;

    /// <summary>Turns one step's worth towards a direction.</summary>
    public void Face(Vector3 direction)
    {
        if (direction.XZ.Normalized == Vector2.Zero)
            return;

        var yaw = Node.EulerAngles.Y;
        var turn = Maths.DeltaAngle(yaw, Maths.Atan2(direction.X, direction.Z));
        if (float.Abs(turn) > 0.1f)
            Node.EulerAngles = new Vector3(0, yaw + Maths.Chase(0, turn, TurnLag, GameTime.Delta), 0);
    }

    protected override void OnWake() => (body, animator) = (Node.Get<CharacterBody>(), Node.Get<Animator>());

    protected override void OnFrame()
    {
        var stick = new Vector2(InputAxis.Read(InputAxis.Horizontal), InputAxis.Read(InputAxis.Vertical)).ClampLength(1);
        MoveDirection = stick.Length() < DeadZone ? Vector3.Zero : stick.OnGround();

        // He goes the new way at once, and his body turns after it. Let go, he stands where he was let go.
        var wanted = MoveDirection.XZ.Normalized * Gait.SpeedAt(stick.Length());
        velocity = IsMoving ? Maths.Chase(velocity, wanted, new Vector2(SpeedLag), GameTime.Delta) : Vector2.Zero;
        if (velocity != Vector2.Zero)
            body.Walk(velocity.OnGround() * GameTime.Delta);

        Face(MoveDirection);
        animator.SetBool(Moving, IsMoving);
        animator.SetFloat(Pace, float.Clamp(velocity.Length() / ClipSpeed, 0.55f, 1.5f));
    }

    protected override void OnDisable()
    {
        (velocity, MoveDirection) = (Vector2.Zero, Vector3.Zero);
        animator.SetBool(Moving, false);
    }
}
