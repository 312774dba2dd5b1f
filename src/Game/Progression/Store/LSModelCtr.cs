namespace Brackenrow.Game;

/// <summary>Stands the store's building on its plot while the store is open.</summary>
public sealed class LSModelCtr : RadioComponent
{
    private static readonly Vector3 outPos = new(100000, 0, 0);

    private Vector3 rightPos;

    protected override void OnWoken()
    {
        rightPos = Node.Position;
        Node.Active = false;
    }

    [RadioEvent(QZEvent.LS_Active)]
    private void HandleActive(int eventId, bool isOpen)
    {
        // Parked rather than hidden: the zone has to see the player leave, or it would not open for him next time.
        Node.Position = isOpen ? rightPos : outPos;
        if (!isOpen)
            return;

        // Shown afresh, so that it makes its entrance again.
        Node.Active = false;
        Node.Active = true;
    }
}
