namespace Brackenrow.Game;

/// <summary>What a run can bring, or has brought: three currencies and up to three kinds of fragment.</summary>
public sealed class RewardList : Component
{
    public UIIconItem wood = null!, glod = null!, gem = null!;

    /// <summary>In the order of a gold box's row.</summary>
    public UIItem PetDebris = null!, SkillDebris = null!, MarketDebris = null!;

    /// <summary>A currency without an amount is hidden.</summary>
    public void ShowAmounts(HugeNum woodAmount, HugeNum? coins, HugeNum? gems)
    {
        Show(wood, woodAmount);
        Show(glod, coins);
        Show(gem, gems);
    }

    public void ShowFragments(DropConf? box)
    {
        var fragments = box?.Fragments.ToList() ?? [];
        UIItem[] slots = fragments.Count == 1 ? [SkillDebris, PetDebris, MarketDebris] : [PetDebris, SkillDebris, MarketDebris];
        SkillDebris.Node.Parent!.Active = fragments.Count > 0;
        foreach (var (i, slot) in slots.Index())
        {
            slot.Node.Active = i < fragments.Count;
            if (slot.Node.Active)
                slot.Init(fragments[i].Count, fragments[i].Item);
        }
    }

    private static void Show(UIIconItem item, HugeNum? amount)
    {
        item.Node.Active = amount is not null;
        item.Init(amount ?? HugeNum.zero);
    }
}
