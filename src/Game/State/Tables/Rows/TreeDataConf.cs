namespace Brackenrow.Game;

/// <summary>A tree level.</summary>
public sealed class TreeDataConf
{
    public int level;
    public string model = "";
    public string icon = "";
    public int type;

    /// <summary>The wood that it yields.</summary>
    public float produce;

    /// <summary>Its hit points.</summary>
    [BigNumber] public string blood = "";

    public int exp;

    private HugeNum? _Produce, _Blood;

    public HugeNum Produce => _Produce ??= new HugeNum(produce);

    public HugeNum Blood => _Blood ??= new HugeNum(blood);
}
