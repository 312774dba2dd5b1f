namespace Brackenrow.Game;

/// <summary>Something that the limited-time store may offer.</summary>
public sealed class LSConf
{
    public enum LSItemType { Wood = 1, Gold, Chip }

    public int id = 1;
    public LSItemType type = LSItemType.Wood;

    /// <summary>For a chip, the id of the fragment.</summary>
    public int itemID = 1;

    public int itemLevel = 1;
    public int itemWeight = 1;
    [BigNumber] public string itemNum = "";
    [BigNumber] public string gemNum = "";

    private HugeNum? _ItemNum, _GemNum;

    public HugeNum ItemNum => _ItemNum ??= new HugeNum(itemNum);

    public HugeNum GemNum => _GemNum ??= new HugeNum(gemNum);
}
