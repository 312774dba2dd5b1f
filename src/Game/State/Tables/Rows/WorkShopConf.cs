namespace Brackenrow.Game;

/// <summary>A workshop.</summary>
public sealed class WorkShopConf
{
    public int shopId;
    [BigNumber] public string cost = "";

    /// <summary>The seconds of one production cycle.</summary>
    public int time;

    private HugeNum? _Cost;

    public HugeNum Cost => _Cost ??= new HugeNum(cost);
}
