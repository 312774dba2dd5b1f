namespace Brackenrow.Game;

/// <summary>One slot of the album: the card being collected in a line, its three fragments and what it will add.</summary>
public sealed class FragmentDisplay : RadioComponent
{
    public FragmentType fragType = FragmentType.normal;

    /// <summary>The frames and the pictures: first the whole card's, then those of its fragments.</summary>
    public Image[] variantColor = [], variantImage = [];

    /// <summary>Each follows its background, which is the first child of their parent.</summary>
    public Label IChipNum = null!, IIChipNum = null!, IIIChipNum = null!;

    /// <summary>The plus signs before the second and the third fragment.</summary>
    public Image add1 = null!, add2 = null!;

    public Label AddType = null!;

    public static FragmentType SlotOf(ItemType kind, BuffType line) => (kind, line) switch
    {
        (ItemType.businessman, _) => FragmentType.Time,
        (_, BuffType.Power) => FragmentType.Atk,
        (_, BuffType.MoveSpeed) => FragmentType.Speed,
        _ => FragmentType.Time,
    };

    /// <summary>The line that this slot shows of a collection; none if it has no such line or has completed it.</summary>
    public CardLadder? LadderOf(CardCollection collection) =>
        collection.Ladders.FirstOrDefault(ladder => !ladder.IsComplete && SlotOf(collection.Kind, ladder.Type) == fragType);

    private static void ShowFragment(ItemConf fragment, Image piece, Label count, Image? connector)
    {
        var owned = GameApplication.App.playerData.GetItemNum(fragment.id);
        var enough = owned >= fragment.dropNum;
        piece.Color = enough ? Color.White : AllColor.UnlockBlack;
        connector?.Color = enough ? AllColor.CompleteGreen : AllColor.Gray111;
        count.Node.Parent!.Children[0].Get<Image>().Color = enough ? AllColor.CompleteGreen : AllColor.NoCompleteRed;
        count.Text = $"(<color={(enough ? "#90C866" : "#E71806")}>{owned}</color>/{fragment.dropNum})";
    }

    [RadioEvent(QZEvent.COLLECT)]
    private void Display(int eventId, CardType page)
    {
        if (GameApplication.App.Collection(page) is not { } collection || LadderOf(collection) is not { Shown: var card } ladder)
            return;

        foreach (var (frame, picture) in variantColor.Zip(variantImage))
            (frame.Color, picture.Sprite) = (collection.Color, CardCollection.Picture(card.Icon));

        variantImage[0].Color = AllColor.UnlockBlack;
        var fragments = collection.FragmentsOf(card).ToList();
        ShowFragment(fragments[0], variantImage[1], IChipNum, null);
        ShowFragment(fragments[1], variantImage[2], IIChipNum, add1);
        ShowFragment(fragments[2], variantImage[3], IIIChipNum, add2);
        AddType.Text = ladder.Describe(ladder.Level, card.Name);
    }
}
