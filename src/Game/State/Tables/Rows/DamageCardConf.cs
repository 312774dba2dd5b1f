namespace Brackenrow.Game;

/// <summary>A card that can also add a fixed amount of damage.</summary>
public abstract class DamageCardConf : CardConf
{
    [BigNumber] public string BuffValue2 = "";

    private HugeNum? _buffValue2;

    public HugeNum _BuffValue2 => _buffValue2 ??= new HugeNum(BuffValue2);
}
