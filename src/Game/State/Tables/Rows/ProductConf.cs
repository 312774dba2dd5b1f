namespace Brackenrow.Game;

/// <summary>One stage of a workshop's goods.</summary>
public sealed class ProductConf
{
    public int id;
    public int stage;
    public int workShopId;
    public string name = "";
    [BigNumber] public string upCost = "";

    /// <summary>The factor by which each level raises the price of the next.</summary>
    [BigNumber] public string upCostGrow = "";

    [BigNumber] public string costWood = "";
    [BigNumber] public string weight = "";

    /// <summary>The price of the next stage.</summary>
    [BigNumber] public string stageCost = "999";

    public int maxLevel = 10;

    /// <summary>The warehouse holds the goods of this many cycles.</summary>
    public int wareMaxRatio = 10;

    private HugeNum? _UpCost, _UpCostGrow, _CostWood, _Weight, _StageCost;

    public HugeNum UpCost => _UpCost ??= new HugeNum(upCost);

    public HugeNum UpCostGrow => _UpCostGrow ??= new HugeNum(upCostGrow);

    public HugeNum CostWood => _CostWood ??= new HugeNum(costWood);

    public HugeNum Weight => _Weight ??= new HugeNum(weight);

    public HugeNum StageCost => _StageCost ??= new HugeNum(stageCost);
}
