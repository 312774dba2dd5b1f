namespace Brackenrow.Game;

/// <summary>The album's three card slots, its children. With nothing left to collect it gives way to its parent's second child.</summary>
public sealed class ShowCards : RadioComponent
{
    private static readonly string[] CompleteTerms = ["D_card_skill_desc_1", "D_card_pet_desc_1", "D_card_sale_desc_1"];

    [RadioEvent(QZEvent.COLLECT)]
    private void RefreshCards(int eventId, CardType page)
    {
        if (GameApplication.App.Collection(page) is not { } collection)
            return;

        foreach (var slot in Node.Children)
            slot.Active = slot.Get<FragmentDisplay>().LadderOf(collection) is not null;

        var notice = Node.Parent!.Children[1];
        Node.Active = Node.Children.Any(slot => slot.Active);
        notice.Active = !Node.Active;
        TermLabel.Of(notice.GetInChildren<Label>(includeInactive: true)).Term = CompleteTerms[(int)page];
    }
}
