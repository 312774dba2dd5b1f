namespace Brackenrow.Game;

/// <summary>The dots over the fragments of one album slot, which mark those that came since their tab was last left.</summary>
public sealed class FragmentMessage(FragmentType slot) : RadioComponent
{
    public Node[] Reds = [];

    private readonly HashSet<(CardType Page, int Place)> active = [];

    /// <summary>The page whose dots are on show.</summary>
    private CardType index;

    [RadioEvent(QZEvent.FRAGMENT_MESSAGE)]
    private void DisplayRed(int eventId, BuffType line, ItemType kind, int place)
    {
        if (FragmentDisplay.SlotOf(kind, line) == slot)
            active.Add(((CardType)kind, place));
    }

    [RadioEvent(QZEvent.FRAGMENT_MESSAGE)]
    private void DisplayDot(int eventId, CardType page)
    {
        index = page;
        for (var place = 0; place < Reds.Length; place++)
            Reds[place].Active = active.Contains((page, place));
    }

    [RadioEvent(QZEvent.REMOVE_REDDOT)]
    private void HideDot(int eventId, CardType page)
    {
        active.RemoveWhere(dot => dot.Page == page);
        DisplayDot(eventId, index);
    }
}
