namespace Brackenrow.Game;

/// <summary>Lights up when a card of its collection is completed.</summary>
public sealed class NewMessage(CardType thisType) : AlbumMarker
{
    [RadioEvent(QZEvent.NEW_MESSAGE)]
    private void newMessage(int eventId, CardType page) => Node.Active |= page == thisType;
}
