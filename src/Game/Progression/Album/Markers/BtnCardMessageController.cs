namespace Brackenrow.Game;

/// <summary>The two markers of the HUD's album button. Each stays lit while any collection has something that was not looked at.</summary>
public sealed class BtnCardMessageController : RadioComponent
{
    private readonly HashSet<CardType> withNewCard = [];
    private readonly HashSet<CardType> withNewFragment = [];

    /// <summary>How many collections have a new card.</summary>
    public int returnNums() => withNewCard.Count;

    protected override void OnWoken() => Redraw();

    [RadioEvent(QZEvent.NEW_MESSAGE)]
    private void newMessage(int eventId, CardType page) => Mark(withNewCard, page, true);

    [RadioEvent(QZEvent.REMOVE_MESSAGE)]
    private void RemoveMessage(int eventId, CardType page) => Mark(withNewCard, page, false);

    [RadioEvent(QZEvent.FRAGMENT_MESSAGE)]
    private void DisplayRed(int eventId, BuffType line, ItemType kind, int place) => Mark(withNewFragment, (CardType)kind, true);

    [RadioEvent(QZEvent.REMOVE_REDDOT)]
    private void RemoveDotMessage(int eventId, CardType page) => Mark(withNewFragment, page, false);

    private void Mark(HashSet<CardType> pages, CardType page, bool isNew)
    {
        if (isNew ? pages.Add(page) : pages.Remove(page))
            Redraw();
    }

    private void Redraw() => (Node.Children[0].Active, Node.Children[1].Active) = (withNewFragment.Count > 0, withNewCard.Count > 0);
}
