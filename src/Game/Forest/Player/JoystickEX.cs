namespace Brackenrow.Game;

/// <summary>The floating joystick: it appears where the finger goes down, and feeds the axes that the character walks by.</summary>
public sealed class JoystickEX : Component, IPressHandler, IDragHandler
{
    /// <summary>The animator's trigger that breaks off a swing.</summary>
    public const string BreakAttack = "TriggerBreakAttack";

    /// <summary>The knob's travel for an axis value of 1.</summary>
    public int MovementRange = 100;

    public Node JoyOutCircle = null!;
    public Node JoyHandler = null!;
    public Node playerArrow = null!;

    /// <summary>The layer of the windows. One that opens by itself while the stick is held brings the stick to rest.</summary>
    public Node windows = null!;

    /// <summary>A finger is down, whether it steers or not.</summary>
    public bool isMoveing;

    public bool SkillPause;
    public bool isSkilling;

    private readonly InputAxis m_HorizontalVirtualAxis = new(InputAxis.Horizontal);
    private readonly InputAxis m_VerticalVirtualAxis = new(InputAxis.Vertical);
    private Vector2 m_TouchDownPoint;
    private Vector2 tilt;
    private int windowsAtPress;

    /// <summary>The skill carries the character north until the finger says otherwise.</summary>
    /// <remarks>At its end a held finger steers again at once, for one that keeps still sends no further drag.</remarks>
    public void Skilling(bool b) => m_VerticalVirtualAxis.Value = b ? 0.8f : SkillPause ? 0 : tilt.Y;

    public void OnPointerDown(PointerEvent pointer)
    {
        m_TouchDownPoint = ConvertTouchPoint(pointer.Position);
        JoyOutCircle.LocalPosition = JoyHandler.LocalPosition = new Vector3(m_TouchDownPoint, 0);
        windowsAtPress = OpenWindows();
        SetHeld(true);
        Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.FirstClick_1);
        BreakAttackOnMove();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (SkillPause || !isMoveing)
            return;

        var point = ConvertTouchPoint(pointer.Position);
        JoyHandler.LocalPosition = new Vector3(m_TouchDownPoint + Vector2.Truncate(point - m_TouchDownPoint).ClampLength(MovementRange), 0);
        UpdateVirtualAxes(point);
    }

    public void OnPointerUp(PointerEvent pointer) => LetGo();

    protected override void OnEnable()
    {
        m_HorizontalVirtualAxis.Register();
        m_VerticalVirtualAxis.Register();
    }

    protected override void OnStart() => Show(false);

    /// <summary>The press stays with the stick, so the window takes nothing from it, and only a new press walks again.</summary>
    protected override void OnFrame()
    {
        if (isMoveing && OpenWindows() > windowsAtPress)
            LetGo();
    }

    protected override void OnLateFrame()
    {
        if (!isMoveing)
            return;

        var motor = QZGameController.Instance.thirdPersonController;
        (playerArrow.Rotation, playerArrow.LocalPosition) = (motor.Node.Rotation, motor.Node.LocalPosition + motor.MoveDirection);
    }

    protected override void OnDisable()
    {
        LetGo();
        m_HorizontalVirtualAxis.Unregister();
        m_VerticalVirtualAxis.Unregister();
    }

    /// <summary>Counted on every step of a press, by index, since enumerating the list as an interface would allocate.</summary>
    private int OpenWindows()
    {
        var (open, children) = (0, windows.Children);
        for (var i = 0; i < children.Count; i++)
            open += children[i].Active ? 1 : 0;

        return open;
    }

    private Vector2 ConvertTouchPoint(Vector2 touchedP) => RectNode.ScreenToLocal(touchedP);

    private void UpdateVirtualAxes(Vector2 value)
    {
        tilt = (value - m_TouchDownPoint) / MovementRange;
        (m_HorizontalVirtualAxis.Value, m_VerticalVirtualAxis.Value) = (tilt.X, tilt.Y);
    }

    private void BreakAttackOnMove()
    {
        if (isSkilling)
            return;

        var controller = QZGameController.Instance;
        controller.combatInput.Cancel();
        controller.playerTransform.Get<Animator>().SetTrigger(BreakAttack);
    }

    private void LetGo()
    {
        JoyHandler.Position = JoyOutCircle.Position;
        UpdateVirtualAxes(m_TouchDownPoint);
        SetHeld(false);
    }

    private void SetHeld(bool held)
    {
        isMoveing = held;
        Show(held);
        Radio.Emit(QZEvent.PLAYER_LIGHT_POINT, held);
    }

    private void Show(bool shown) => (Node.Get<AlphaGroup>().Alpha, playerArrow.Active) = (shown ? 1 : 0, shown);
}
