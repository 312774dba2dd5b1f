namespace QZ.UI;

// Inside QZ, the bare name would mean the namespace QZ.Ease.
using Ease = Brackenrow.Engine.Ease;

/// <summary>A switch whose bar slides between two knobs, one shown for each state. It animates on unscaled time.</summary>
public sealed class QZToggle : Toggle
{
    public RectNode progress = null!;
    public RectNode handlerOn = null!;
    public RectNode handlerOff = null!;
    public bool disableWhenAnimation;
    public bool moveAnimation = true;
    public float edgeDistance = 5;
    public bool scaleAnimation = true;
    public float scaleFrom = 1.3f;
    public float scaleTo = 1;
    public bool alphaAnimation = true;
    public float animationTime = 0.4f;
    public Ease ease = Ease.OutBack;
    public float handlerHideAlpha;
    public float handlerShowAlpha = 1;

    private Tween? sizeTween;
    private Tween? scaleTween;
    private Tween? scaleSeq;

    // It is only ever locked for the length of an animation, and should not flash grey for that.
    public QZToggle() => GreysWhenDisabled = false;

    public void SetChild(RectNode pro, RectNode handler1, RectNode handler2) => (progress, handlerOn, handlerOff) = (pro, handler1, handler2);

    public void SwitchVisible(bool b)
    {
        handlerOn.LocalScale = handlerOff.LocalScale = Vector3.One;
        (handlerOn.Active, handlerOff.Active) = (b, !b);
    }

    public void OnValueChanged(bool value)
    {
        if (disableWhenAnimation && (moveAnimation || scaleAnimation || alphaAnimation))
            Interactable = false;

        if (moveAnimation)
            DoSizeAnimation(progress, BarWidth(!value), BarWidth(value), animationTime, ease);
        else
            progress.Width = BarWidth(value);

        var (shown, hidden) = value ? (handlerOn, handlerOff) : (handlerOff, handlerOn);
        if (scaleAnimation)
            DoHandlerScaleAnimation(shown, hidden, animationTime, ease);
        else
            SwitchVisible(value);

        Fade(shown, handlerHideAlpha, handlerShowAlpha);
        Fade(hidden, handlerShowAlpha, handlerHideAlpha);
    }

    public static void ResetHandlerAlpha(RectNode rt) => rt.Find<AlphaGroup>()?.Alpha = 1;

    protected override void OnStart()
    {
        progress.Width = BarWidth(IsOn);
        SwitchVisible(IsOn);
        Changed += OnValueChanged;
    }

    private float BarWidth(bool on)
    {
        var knobFromEdge = handlerOn.Width / 2 + edgeDistance;
        return (on ? RectNode.Width - knobFromEdge : knobFromEdge) - progress.AnchoredPosition.X;
    }

    private void Fade(RectNode knob, float from, float to)
    {
        if (alphaAnimation)
            DoHandlerAlphaAnimation(knob, from, to, animationTime);
        else
            ResetHandlerAlpha(knob);
    }

    public void DoSizeAnimation(RectNode rt, float fromS, float toS, float time, Ease e)
    {
        sizeTween?.Kill();
        sizeTween = Play(Tween.Value(fromS, toS, time, width => rt.Width = width).For(rt).Eased(e));
    }

    /// <summary>The old knob swells behind the new one, which then shrinks into place.</summary>
    public void DoHandlerScaleAnimation(RectNode showRt, RectNode hideRt, float time, Ease e)
    {
        showRt.Active = hideRt.Active = true;
        hideRt.SiblingIndex = 0;
        scaleSeq?.Kill();
        scaleSeq = Play(new Sequence().Next(Scaling(hideRt, scaleTo, scaleFrom, time / 2, e)).Next(Scaling(showRt, scaleFrom, scaleTo, time / 2, e)))
            .Then(() => hideRt.Active = false);
    }

    /// <summary>Scales one knob behind its siblings, and then hides it.</summary>
    public void DoHandlerScaleAnimation(RectNode rt, float from, float to, float time, Ease e)
    {
        rt.Active = true;
        rt.SiblingIndex = 0;
        scaleTween?.Kill();
        scaleTween = Play(Scaling(rt, from, to, time, e)).Then(() => rt.Active = false);
    }

    public void DoHandlerAlphaAnimation(RectNode rt, float from, float to, float time)
    {
        rt.KillTweens();
        if (rt.Find<AlphaGroup>() is { } group)
            Play(group.FadeTo(to, time).From(from).For(rt));
    }

    private static Tween Scaling(RectNode knob, float from, float to, float time, Ease e) => knob.ScaleTo(to, time).From(new Vector3(from)).Eased(e);

    private Tween Play(Tween tween) => tween.Unscaled().Then(() => Interactable |= disableWhenAnimation);
}

