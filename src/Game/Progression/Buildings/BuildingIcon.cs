/*
 * Reacts to the in-view and out-of-view events of one building type. The first switches the node
 * on, places it and starts the grow and fade-in tweens; the second shrinks and fades it, then
 * switches it off. The two share canFollow, which lets OnLateFrame keep the icon over its building
 * and stays true until the shrink has ended.
 */
namespace Brackenrow.Game;

/// <summary>A piece of the HUD that springs up over its building while that is in view. Its node needs an <see cref="AlphaGroup"/>.</summary>
public class BuildingIcon : RadioComponent
{
    public UITrigger.BuildingType UIType;
    public Node TargetBuilding = null!;
    public Vector2 offset;
    public float miniScale = 0.4f;

    private AlphaGroup canvasGroup = null!;
    private bool canFollow;

    protected override void OnWoken()
    {
        Node.LocalScale = new Vector3(miniScale);
        canvasGroup = Node.Get<AlphaGroup>();
    }

    /// <summary>
    /// An in-view event may arrive before the start; canFollow is then already true and the icon
    /// stays on.
    /// </summary>
    protected override void OnStart() => Node.Active = canFollow;

    protected override void OnLateFrame()
    {
        if (canFollow)
            Follow();
    }

    [RadioEvent(QZEvent.ON_OBJECT_VISIBLE)]
    protected void OnObjectVisible(int eventId, UITrigger.BuildingType type)
    {
        if (type != UIType)
            return;

        canFollow = Node.Active = true;
        Follow();
        // A shrink still running would otherwise reach its callback and switch the icon off while
        // the building is in view.
        StopTweens();
        canvasGroup.FadeTo(1, 0.6f);
        Node.ScaleTo(Axis.X, 1, 0.96f).Eased(Ease.OutElastic);
        Node.ScaleTo(Axis.Y, 1, 1.2f).Eased(Ease.OutElastic);
    }

    [RadioEvent(QZEvent.ON_OBJECT_INVISIBLE)]
    protected void OnObjectInvisible(int eventId, UITrigger.BuildingType type)
    {
        if (type != UIType)
            return;

        StopTweens();
        canvasGroup.FadeTo(0, 0.5f).Eased(Ease.OutExpo);
        Node.ScaleTo(miniScale, 0.5f).Eased(Ease.OutExpo).Then(() => canFollow = Node.Active = false);
    }

    private void Follow() => RectNode.AnchoredPosition = QZUIController.Instance.PointOver(TargetBuilding) + offset;

    private void StopTweens()
    {
        Node.KillTweens();
        Tweens.Kill(canvasGroup);
    }
}
