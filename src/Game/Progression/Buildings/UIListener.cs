/*
 * Turns the four window events into switching the node on or off, ignoring events for other
 * building types. An animated show also remembers the zone that sent it, so that OnDisable can
 * give that zone's zoom back.
 */
namespace Brackenrow.Game;

/// <summary>Shows and hides the window on its node for one building type. The node must be active at launch, or it never listens.</summary>
public sealed class UIListener : RadioComponent
{
    public UITrigger.BuildingType UIType;
    public bool autoZoomWhenClose = true;

    private UITrigger? uiTrigger;

    public override int LaunchOrder => LaunchOrders.Windows - 1;

    /// <summary>
    /// Runs however the window gets closed, by an event or by a close button that switches the node
    /// off. Without a remembered zone there is nothing to reset.
    /// </summary>
    protected override void OnDisable()
    {
        if (autoZoomWhenClose)
            uiTrigger?.ResetZoom();
    }

    [RadioEvent(QZEvent.UI_SHOW)]
    private void OnShowUI(int eventId, UITrigger.BuildingType type, Node? sender)
    {
        OnShowInstant(eventId, type);
        if (type == UIType && sender.Exists())
            uiTrigger = sender.Find<UITrigger>();
    }

    [RadioEvent(QZEvent.UI_HIDE)]
    private void OnHideUI(int eventId, UITrigger.BuildingType type) => OnHideInstant(eventId, type);

    [RadioEvent(QZEvent.UI_SHOW_INSTANT)]
    private void OnShowInstant(int eventId, UITrigger.BuildingType type)
    {
        if (type == UIType)
            Node.Active = true;
    }

    [RadioEvent(QZEvent.UI_HIDE_INSTANT)]
    private void OnHideInstant(int eventId, UITrigger.BuildingType type)
    {
        if (type == UIType)
            Node.Active = false;
    }
}
