namespace Brackenrow.Game;

/// <summary>The summary's totals: the bonus in force of each line of a collection.</summary>
public sealed class CollectSumInfo : RadioComponent
{
    /// <summary>By page, in the order of its ladders.</summary>
    private static readonly string[][] NameTerms =
    [
        ["D_card_skill_Attribute_total_1", "D_card_skill_Attribute_total_3", "D_card_skill_Attribute_total_2"],
        ["D_card_pet_Attribute_total_1", "D_card_pet_Attribute_total_3", "D_card_pet_Attribute_total_2"],
        ["D_card_sale_Attribute_total_1"],
    ];

    /// <summary>Each has two children: the name and the value.</summary>
    public Node SumInfo1 = null!, SumInfo2 = null!, SumInfo3 = null!;

    private CardType type = CardType.normal;

    [RadioEvent(QZEvent.COLLECT)]
    private void VariantType(int eventId, CardType page) => type = page;

    [RadioEvent(QZEvent.COLLECTOVER)]
    private void OpenView(int eventId)
    {
        if (GameApplication.App.Collection(type) is not { Ladders: var ladders })
            return;

        SumInfo2.Active = SumInfo3.Active = ladders.Count > 1;
        foreach (var (ladder, term, row) in ladders.Zip(NameTerms[(int)type], [SumInfo1, SumInfo2, SumInfo3]))
        {
            TermLabel.Of(row.Children[0].Get<Label>()).Term = term;
            row.Children[1].Get<Label>().Text = "+" + ladder.TotalText;
        }
    }
}
