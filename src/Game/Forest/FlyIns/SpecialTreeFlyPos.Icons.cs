/*
 * Plays the flight of a buff icon from the player to the HUD. A radio event names the buff, its
 * icon springs up over the player, pauses, then flies to the matching HUD icon, where an effect
 * replaces it. The landing also releases the reward queue, so the next reward waits until this one
 * has arrived.
 */
namespace Brackenrow.Game;

// What pops up over the player and flies to its place on the HUD.
public sealed partial class SpecialTreeFlyPos
{
    /// <summary>Canvas units to one unit of a particle effect.</summary>
    private const float EffectScale = 110;

    public Node powerIcon = null!;
    public Node speedIcon = null!;
    public Node rangeIcon = null!;

    private static Node parentUI => QZUIController.Instance.UIAnimationObjects;

    /// <summary>Makes a widget spring up to a height like a jelly, whatever the game's speed.</summary>
    private static Tween PopIn(Node widget, float height)
    {
        widget.ChangeLayer(nameof(Layer.UI));
        widget.ScaleTo(Axis.X, 1, 0.8f).From(0.6f).Delayed(0.1f).Eased(Ease.OutElastic).Unscaled();
        widget.ScaleTo(Axis.Y, 1, 1).From(0.4f).Delayed(0.1f).Eased(Ease.OutElastic).Unscaled();
        // Callers chain on this move, which lasts 0.8 s, so their next step starts while the
        // delayed Y scaling is still settling.
        return widget.MoveLocalTo(Axis.Y, height, 0.8f).Eased(Ease.OutBack).Unscaled();
    }

    private static Tween PopOverPlayer(Node widget)
    {
        var point = QZUIController.Instance.PointOver(QZGameController.Instance.playerTransform);
        widget.LocalPosition = new Vector3(point, 0);
        return PopIn(widget, point.Y + 250);
    }

    /// <summary>
    /// The target's position is read after the 0.4 s pause, as the flight begins.
    /// </summary>
    private static void FlyHome(Node widget, Node target, Action arrived) =>
        Tween.After(0.4f, () => widget.MoveTo(target.Position, 0.3f).Eased(Ease.InBack).Then(arrived));

    [RadioEvent(QZEvent.ADBUFFICON_FLY)]
    private void FlyBuff(int eventId, Tree.TreeType type)
    {
        if (SpecialBuff.Find(type) is not { } buff)
            return;

        TarvinGameAnalytics.tarvin_game_itemflow(0, 1, buff.ReportedName, 1, 1, 0, "特殊树掉落");
        // Range is the fallback for a buff that is neither power nor speed.
        var target = type == Tree.TreeType.Power ? powerIcon : type == Tree.TreeType.Speed ? speedIcon : rangeIcon;
        var icon = QZResources.Instance.buffIcon[buff.AssetIndex].Instantiate(parentUI);
        PopOverPlayer(icon).Then(() => FlyHome(icon, target, () =>
        {
            icon.Destroy();
            var effect = QZResources.Instance.buffFlyEffects[buff.AssetIndex].Instantiate(target.Position, Quaternion.Identity, parentUI);
            effect.ChangeLayer(nameof(Layer.UI));
            effect.LocalScale *= EffectScale;
            var particles = effect.Get<ParticleEmitter>();
            (particles.Loops, particles.DestroyWhenDone) = (false, true);
            // Without this call the queue would stay marked as playing and hold back the rewards
            // behind it.
            FinishAction();
        }));
    }
}
