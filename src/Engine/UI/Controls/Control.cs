namespace Brackenrow.Engine;

/// <summary>A widget that the player works. One that is not interactable still swallows the pointer.</summary>
public abstract class Control : Component, IPressHandler, IBranchStyle
{
    private const float SquashSeconds = 0.08f;

    private float squashAtChange;
    private double changedAt;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    } = true;

    /// <summary>The image that is its body; unless told otherwise, the one on its own node.</summary>
    public Image? Face { get => field ?? Node?.Find<Image>(); set; }

    /// <summary>What the face shows while the control is not interactable.</summary>
    public Sprite? DisabledSprite
    {
        get;
        set
        {
            field = value;
            ShowFace();
        }
    }

    /// <summary>Without a <see cref="DisabledSprite"/>, whether its images lose their colour while it is not interactable.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>How large it is drawn while held. The node's own scale is left to whoever animates it.</summary>
    public float PressedScale { get; set; } = 1;

    public bool IsPressed { get; private set; }

    private float Squash => Maths.MoveTowards(squashAtChange, IsPressed ? 1 : 0, (float)(GameTime.UnscaledNow - changedAt) / SquashSeconds);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        Hold(true);
        OnPress(pointer);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Hold(false);

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick();
    }

    BranchLook IBranchStyle.Restyle(BranchLook look)
    {
        if (!Interactable && GreysWhenDisabled && DisabledSprite is null)
            look = look with { Grey = true };

        return Squash > 0 ? look.ScaledAbout(RectNode.WorldBounds.Center, Maths.Lerp(1, PressedScale, Squash)) : look;
    }

    protected override void OnEnable() => ShowFace();

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick() { }

    private void ShowFace() => Face?.StandIn = Interactable ? null : DisabledSprite;

    private void Hold(bool held)
    {
        // A tap too short to squash it still shows, by springing back from the whole way.
        squashAtChange = IsPressed && !held ? 1 : Squash;
        (IsPressed, changedAt) = (held, GameTime.UnscaledNow);
    }
}
