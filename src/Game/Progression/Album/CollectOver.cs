/*
 * Keeps the page named by the last COLLECT event and draws its cards when COLLECTOVER opens the
 * window. A change of language draws them again. Closing hands the page back to the album through
 * RETURN_COLLECT and clears the marks of new cards.
 */
namespace Brackenrow.Game;

/// <summary>The summary of one collection: every card in a grid, those collected first.</summary>
public sealed class CollectOver : RadioComponent
{
    /// <summary>
    /// Indexed by the number of the CardType, so the order must follow that enum.
    /// </summary>
    private static readonly string[] TitleTerms =
        ["D_card_Attribute_total_title_1", "D_card_Attribute_total_title_2", "D_card_Attribute_total_title_3"];

    public ScrollView loopListView = null!;
    public Template CardInfoItem = null!;
    public Label title = null!;
    public Button btClose = null!;

    private readonly List<EveryCollect> items = [];
    private CardType type = CardType.normal;

    public override int LaunchOrder => LaunchOrders.Windows;

    private IEnumerable<CardLadder> Ladders => GameApplication.App.Collection(type)?.Ladders ?? [];

    protected override void OnWoken() => btClose.Clicked += OnClose;

    [RadioEvent(QZEvent.COLLECT)]
    private void VariantType(int eventId, CardType page) => type = page;

    [RadioEvent(QZEvent.COLLECTOVER)]
    private void OpenView(int eventId)
    {
        Node.Active = true;
        Refresh();
        loopListView.Offset = 0;
    }

    [RadioEvent(QZEvent.LANGUAGE_TRANSLATE)]
    private void LocalLanguage(int eventId) => Refresh();

    private void Refresh()
    {
        // No page has been chosen yet, which a change of language can meet.
        if (type == CardType.normal)
            return;

        TermLabel.Of(title).Term = TitleTerms[(int)type];
        // The sort is stable, so cards keep their ladder order within each group. With levels 2
        // and 1 in two ladders of three cards, the grid shows A0, A1, B0, then A2, B1, B2.
        var infos = Ladders.SelectMany(ladder => ladder.Cards.Select((_, index) => new EveryCollectInfo(ladder, index)))
            .OrderByDescending(info => info.unlock).ToList();
        // Items are reused and only added when short: after 9 cards, a page of 3 hides the other
        // 6.
        while (items.Count < infos.Count)
            items.Add(CardInfoItem.Instantiate(loopListView.Content).Get<EveryCollect>());

        foreach (var (index, item) in items.Index())
            item.Node.Active = index < infos.Count;

        foreach (var (item, info) in items.Zip(infos))
            item.RefreshInfo(info);
    }

    private void OnClose()
    {
        Radio.Emit(QZEvent.RETURN_COLLECT, type);
        // Marks last until closing, so a redraw in the open window still shows them.
        foreach (var ladder in Ladders)
            ladder.newCardNo.Clear();

        Node.Active = false;
    }
}
