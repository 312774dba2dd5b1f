namespace Brackenrow.Game;

/// <summary>Announces a workshop's coming into view and leaving it, but only once its house is built.</summary>
public sealed class UIIconTrigger_WS : UIIconTrigger
{
    /// <summary>The house.</summary>
    public Node wSItem = null!;

    private bool wasBuilt;

    public static void Show(UITrigger.BuildingType type) => Radio.Emit(QZEvent.ON_OBJECT_VISIBLE, type);

    public static void Hide(UITrigger.BuildingType type) => Radio.Emit(QZEvent.ON_OBJECT_INVISIBLE, type);

    protected override void OnLateFrame()
    {
        base.OnLateFrame();

        // An unlock shows the icon wherever the camera is, and every launch repeats the unlocks.
        if (wSItem.Active && !wasBuilt && !IsInView)
            Hide(buildingType);

        wasBuilt = wSItem.Active;
    }

    protected override void OnVisibilityChanged(bool visible)
    {
        if (wSItem.Active)
            base.OnVisibilityChanged(visible);
    }
}
