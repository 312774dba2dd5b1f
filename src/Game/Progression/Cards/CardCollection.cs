namespace Brackenrow.Game;

/// <summary>Turns the fragments of one kind into levels on its ladders of cards. Fragments are counted and never spent.</summary>
public abstract class CardCollection(ItemType kind, CardType page, Color color)
{
    private ILookup<int, ItemConf> fragmentsByCard = null!;

    public ItemType Kind => kind;

    public Color Color => color;

    /// <summary>In the order in which the summary lists them.</summary>
    public IReadOnlyList<CardLadder> Ladders { get; private set; } = [];

    protected PlayerData Data { get; private set; } = null!;

    public static Sprite? Picture(string icon) => Assets.Find<Sprite>("Card/" + icon);

    public CardLadder? Ladder(BuffType type)
    {
        for (var i = 0; i < Ladders.Count; i++)
        {
            if (Ladders[i].Type == type)
                return Ladders[i];
        }

        return null;
    }

    /// <summary>The ratio in force, or the seconds for a duration; 0 without a card.</summary>
    public float GetBuffValueFloat(BuffType type) => Ladder(type)?.Unlocked?.BuffValue1 ?? 0;

    /// <summary>The fixed damage in force; 0 without a card.</summary>
    public HugeNum GetBuffValue(BuffType type) => (Ladder(type)?.Unlocked as DamageCardConf)?._BuffValue2 ?? HugeNum.zero;

    public IEnumerable<ItemConf> FragmentsOf(CardConf card) => fragmentsByCard[card.ID];

    public bool Lacks(ItemConf fragment) => Data.GetItemNum(fragment.id) < fragment.dropNum;

    /// <summary>The fragments that the cards being collected still lack, in table order.</summary>
    public List<ItemConf> ShopNeed() => [.. Ladders.SelectMany(ladder => ladder.Missing).OrderBy(fragment => fragment.id)];

    /// <summary>Credits one fragment, which may belong to any card: one that is complete, the current one or a later one.</summary>
    /// <remarks>
    /// Completion is judged on the card being collected, not on the card of the fragment just credited. A challenge's reward box
    /// names its fragments outright, so fragments of cards that are already complete keep arriving; judged on their own card,
    /// each of them would complete it again and raise the level by one, and the ladder would climb on surplus without a single
    /// fragment of the card it is collecting. Fragments of a later card that come early count once the ladder reaches it.
    /// </remarks>
    public virtual void DropNewFrag(ItemConf conf)
    {
        Data.SetItemNum(conf.id, Data.GetItemNum(conf.id) + 1);
        if (Ladders.FirstOrDefault(each => each.Cards.Any(card => card.ID == conf.group)) is not { } ladder)
            return;

        Radio.Emit(QZEvent.FRAGMENT_MESSAGE, ladder.Type, conf.itemtype, conf.itemNum - 1);
        while (!ladder.IsComplete && !ladder.Missing.Any())
            CompleteCard(ladder);
    }

    public abstract int SavedLevel(BuffType type);

    protected abstract void SaveLevel(BuffType type, int level);

    /// <summary>The card has just become the one in force, at that level.</summary>
    protected abstract void OnCompleted(CardConf card, int level);

    protected void Open(GameApplication app, IEnumerable<CardConf> cards, params BuffType[] lines)
    {
        Data = app.playerData;
        fragmentsByCard = app.ReadTablesManager.itemConfs.Where(item => item.itemtype == kind).ToLookup(item => item.group);
        Ladders = [.. lines.Select(line => new CardLadder(this, line, cards.Where(card => card.BuffType == line)))];
    }

    private void CompleteCard(CardLadder ladder)
    {
        var (index, card) = (ladder.Level, ladder.Shown);
        ladder.newCardNo.Add(index);
        SaveLevel(ladder.Type, index + 1);
        Radio.Emit(QZEvent.NEW_MESSAGE, page);
        Radio.Emit(QZEvent.REMOVE_REDDOT, page);
        UIMain.instance.cardTips.Show(ladder.Describe(index, card.des), card.Icon, color);
        OnCompleted(card, index + 1);
    }
}
