namespace Brackenrow.Game;

/// <summary>A weapon.</summary>
public sealed class WeaponConf
{
    public int id;
    public string mode = "";
    public string icon = "";
    [BigNumber] public string dmg = "";

    /// <summary>By level, the damage on top of the base damage.</summary>
    [BigNumber] public string[] growUpParameter = null!;

    public int range;

    /// <summary>By level, the price of the next one.</summary>
    [BigNumber] public string[] cost = null!;

    public int maxLevel;

    private HugeNum? _Dmg;

    public HugeNum Dmg => _Dmg ??= new HugeNum(dmg);

    public HugeNum[] GrowUpParameter => field ??= Array.ConvertAll(growUpParameter, text => new HugeNum(text));

    public HugeNum[] Cost => field ??= Array.ConvertAll(cost, text => new HugeNum(text));

    public HugeNum DmgAt(int level) => Dmg + GrowUpParameter[level - 1];
}
