namespace Brackenrow.Game;

/// <summary>A truck level.</summary>
public sealed class CarConf
{
    public int id;
    public int level;

    /// <summary>The truck's model, from 1.</summary>
    public int carId;

    [BigNumber] public string capacity = "";

    /// <summary>The price of the next level.</summary>
    [BigNumber] public string cost = "";

    private HugeNum? _Capacity, _Cost;

    public HugeNum Capacity => _Capacity ??= new HugeNum(capacity);

    public HugeNum Cost => _Cost ??= new HugeNum(cost);
}
