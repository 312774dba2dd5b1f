namespace Brackenrow.Game;

/// <summary>Lights up when a fragment of its collection arrives.</summary>
public sealed class NewFragment(ItemType itemType) : AlbumMarker
{
    [RadioEvent(QZEvent.FRAGMENT_MESSAGE)]
    private void DisplayRed(int eventId, BuffType line, ItemType kind, int place) => Node.Active |= kind == itemType;
}
