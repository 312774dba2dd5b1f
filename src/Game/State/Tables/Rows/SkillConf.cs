namespace Brackenrow.Game;

/// <summary>A skill card.</summary>
public sealed class SkillConf
{
    public int ID;
    public BuffType BuffType;

    /// <summary>The bonus with this card and all before it: a ratio, or seconds for a duration.</summary>
    public float BuffValue1;

    /// <summary>Damage added, likewise in total.</summary>
    [BigNumber] public string BuffValue2 = "";

    public string Name = "";
    public string Icon = "";

    /// <summary>The term of the level-up text, which has one placeholder.</summary>
    public string des = "";

    private HugeNum? _buffValue2;

    public HugeNum _BuffValue2 => _buffValue2 ??= new HugeNum(BuffValue2);
}
