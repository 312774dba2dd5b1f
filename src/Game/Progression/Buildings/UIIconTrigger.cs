namespace Brackenrow.Game;

/// <summary>Announces when the building on its node comes into view and when it leaves.</summary>
public class UIIconTrigger : VisibilityWatcher
{
    public UITrigger.BuildingType buildingType;

    private bool isVisible;
    private bool enableTrigger = true;

    /// <summary>While it is off the building counts as out of view. Every setting announces the resulting state.</summary>
    public bool EnableTrigger
    {
        set
        {
            SendMessage(value && isVisible);
            enableTrigger = value;
        }
    }

    public void SendMessage(bool visible) => Radio.Emit(visible ? QZEvent.ON_OBJECT_VISIBLE : QZEvent.ON_OBJECT_INVISIBLE, buildingType);

    protected override void OnVisibilityChanged(bool visible)
    {
        isVisible = visible;
        if (enableTrigger)
            SendMessage(visible);
    }
}
