namespace Brackenrow.Game;

/// <summary>A forest level.</summary>
public sealed class ForestConf
{
    public int level;
    public int upgradeExp;
    public int lowTreeId;
    public int highTreeId;

    /// <summary>The price of one tree at the house.</summary>
    [BigNumber] public string resetCost = "";

    public int gemReward;

    private HugeNum? _ResetCost;

    public HugeNum ResetCost => _ResetCost ??= new HugeNum(resetCost);
}
