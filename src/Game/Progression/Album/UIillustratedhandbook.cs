namespace Brackenrow.Game;

/// <summary>The card album: a tab for each collection. The card views follow its choice over the bus.</summary>
public sealed class UIillustratedhandbook : RadioComponent
{
    public Button btnClose = null!;

    /// <summary>Its second child is the badge for a new card.</summary>
    public Button btnCollectOver = null!;

    public Toggle skillToggle = null!, petToggle = null!, businessmanToggle = null!;

    /// <summary>Describes the collection shown.</summary>
    public Label _text = null!;

    private Tab[] tabs = [];

    public override int LaunchOrder => LaunchOrders.Windows;

    private Node SummaryBadge => btnCollectOver.Node.Children[1];

    protected override void OnWoken()
    {
        tabs =
        [
            new(CardType.skill, skillToggle, "D_card_desc_1"),
            new(CardType.pet, petToggle, "D_card_desc_2"),
            new(CardType.businessman, businessmanToggle, "D_card_desc_3"),
        ];
        foreach (var tab in tabs)
            tab.Toggle.Changed += on => (on ? (Action<Tab>)Select : Leave)(tab);

        SummaryBadge.Active = false;
        btnClose.Clicked += OnClose;
        btnCollectOver.Clicked += CollectOver;
    }

    private static void Leave(Tab tab)
    {
        tab.Label.Color = AllColor.Gray94;
        Radio.Emit(QZEvent.REMOVE_REDDOT, tab.Page);
    }

    /// <summary>Opens on the collection with a new card if there is just one such, and otherwise on the skill.</summary>
    [RadioEvent(QZEvent.COLLECT)]
    private void illustratedhandbook(int eventId, int newKinds)
    {
        var withNewCard = newKinds == 1 ? tabs.Skip(1).FirstOrDefault(tab => tab.NewCard.Active) : null;
        Returnillustratedhandbook(eventId, withNewCard?.Page ?? CardType.skill);
    }

    [RadioEvent(QZEvent.RETURN_COLLECT)]
    private void Returnillustratedhandbook(int eventId, CardType page)
    {
        if (tabs.ElementAtOrDefault((int)page) is { } tab)
        {
            if (tab.Toggle.IsOn)
                Select(tab);
            else
                tab.Toggle.IsOn = true;
        }

        ToggleStatus();
        Node.Active = true;
    }

    private void ToggleStatus()
    {
        var data = GameApplication.App.playerData;
        skillToggle.Node.Active = data.SkillOpen;
        petToggle.Node.Active = data.isUnlockPet;
        businessmanToggle.Node.Active = data.isBusinessmanOpen;
    }

    private void Select(Tab tab)
    {
        (tab.Label.Color, tab.NewFragment.Active, SummaryBadge.Active) = (AllColor.NotChose, false, tab.NewCard.Active);
        TermLabel.Of(_text).Term = tab.DescriptionTerm;
        Radio.Emit(QZEvent.COLLECT, tab.Page);
        Radio.Emit(QZEvent.FRAGMENT_MESSAGE, tab.Page);
    }

    // The tabs stay as they are, because the summary comes back to the same one.
    private void CollectOver()
    {
        Radio.Emit(QZEvent.COLLECTOVER);
        SummaryBadge.Active = false;
        if (Array.Find(tabs, tab => tab.Toggle.IsOn) is { } shown)
        {
            shown.NewCard.Active = false;
            Radio.Emit(QZEvent.REMOVE_MESSAGE, shown.Page);
        }

        Node.Active = false;
    }

    private void OnClose()
    {
        Node.Active = false;
        foreach (var tab in tabs)
            tab.Toggle.IsOn = false;
    }

    private sealed record Tab(CardType Page, Toggle Toggle, string DescriptionTerm)
    {
        public Label Label => Toggle.Node.Children[2].Get<Label>();

        public Node NewFragment => Toggle.Node.Children[3];

        /// <summary>Shown from a card's completion until the summary is opened.</summary>
        public Node NewCard => Toggle.Node.Children[4];
    }
}
