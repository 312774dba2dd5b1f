namespace Brackenrow.Game;

/// <summary>The one row of figures that belong to no other table. Times are in seconds unless noted.</summary>
public sealed class GeneralConf
{
    public float productPrice;
    public float logPrice;
    public float RainAdGem;
    public float TruckAdGem;
    public float WoodAdGem;
    public float GoodsAdGem;

    /// <summary>A workshop holds logs for this many cycles.</summary>
    public float workShopLogCap;

    public float maxOfflineTime;

    /// <summary>Turns the factory's output per step into earnings per second.</summary>
    public float timeValue;

    /// <summary>Gems that come with the double-experience video.</summary>
    public float doubleExp;

    /// <summary>Gems for rating the game.</summary>
    public int evaluate = 300;

    public int maxEnergoy;
    public float skillTime;

    /// <summary>The chance that a felled tree drops a fragment.</summary>
    public float dropValue;

    public int petAttack;

    /// <summary>The fewest and the most truck arrivals between two bags of the businessman.</summary>
    public int[] carNum = null!;

    /// <summary>The damage factor while the skill runs.</summary>
    public float skillGain;

    public float skillValue;

    /// <summary>The length of a challenge run.</summary>
    public float specialTime;

    /// <summary>Free challenge entries a day.</summary>
    public int dailyNum;

    /// <summary>Video challenge entries a day.</summary>
    public int adNum;

    /// <summary>Felled trees after which a fragment drops for certain; 0 stands for 1000.</summary>
    public int baodi;

    /// <summary>Hit-point factors of the wood, silver and gold box.</summary>
    public float[]? bloodModulus;

    public float timeShopOpenDur = 10;
    public float timeShopCloseDurMin = 10;
    public float timeShopCloseDurMax = 20;

    /// <summary>How many fragments a bag may hold, picked by <see cref="fragmentsWeights"/>.</summary>
    public int[] fragmentsNum = null!;

    public int[] fragmentsWeights = null!;
}
