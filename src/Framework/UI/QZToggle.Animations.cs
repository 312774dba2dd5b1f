namespace QZ.UI;

// Inside QZ, the bare name would mean the namespace QZ.Ease.
using Ease = Brackenrow.Engine.Ease;

public sealed partial class QZToggle
{
    private Tween? sizeTween;
    private Tween? scaleTween;
    private Tween? scaleSeq;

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
