/*
 * Holds one outfit row; Cost and Bonuses are built from the raw columns on first use and then
 * kept, so later changes to those columns don't reach them.
 */
namespace Brackenrow.Game;

/// <summary>An outfit, with up to three bonuses.</summary>
public sealed class ClothConf
{
    public int id;
    public string model = "";
    public TokenType tokenType;
    [BigNumber] public string cost = "";
    public ClothUnlockType unlockType;

    /// <summary>The forest level that unlocks it.</summary>
    public int unlockNum;

    public PropertyType propType_1;
    public float propNum_1;
    public PropertyType propType_2;
    public float propNum_2;
    public PropertyType propType_3;
    public float propNum_3;

    private HugeNum? _Cost;

    public HugeNum Cost => _Cost ??= new HugeNum(cost);

    /// <summary>
    /// Skips slots of type None, so a row with only slots 1 and 3 filled gives two bonuses, in that
    /// order.
    /// </summary>
    public ClothBonus[] Bonuses => field ??= Array.FindAll<ClothBonus>(
        [new(propType_1, propNum_1), new(propType_2, propNum_2), new(propType_3, propNum_3)], bonus => bonus.Type != PropertyType.None);
}
