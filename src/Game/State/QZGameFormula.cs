/*
 * Computes prices, capacities, experience needs and tree levels from a level or code. Some results
 * come from formulas, others from table rows, where level 1 is row 0. Apart from the random draw
 * in CreateTreeLevel, the methods only read the shared configuration.
 */
namespace Brackenrow.Game;

/// <summary>The economy's formulas. Levels and codes count from 1.</summary>
public static class QZGameFormula
{
    public static TreeConf mapConf => field ??= QZResources.Instance.mapConf;

    private static ReadTablesManager Tables => GameApplication.App.ReadTablesManager;

    public static int TreeUpgradeNeedExp(int lv) => lv * lv * mapConf.treeUpgradeNeedExp;

    public static int WoodToLog(int level) => level * level * level * mapConf.WoodToLog;

    public static int UnlockMapPrice(int lv) => PriceCurve(1000, lv);

    public static int UpgradeGymPrice(int lv) => PriceCurve(80, lv);

    public static int UpgradeStorehouseCapacityPrice(int lv) => PriceCurve(100, lv);

    public static int UpgradeLogPrice(int lv) => PriceCurve(50, lv);

    public static int UpgradeOfflineCarPrice(int lv) => PriceCurve(50, lv);

    public static int UpgradeIdolPrice(int lv) => PriceCurve(1000, lv);

    /// <summary>
    /// The level has to lie between 1 and the table's length, as it is not clamped here.
    /// </summary>
    public static HugeNum UpgradeCarCapacityPrice(int lv) => Tables.carConfs[lv - 1].Cost;

    public static int WeaponPrice(int weaponCode) => weaponCode * 1000;

    public static float AttackRange(int weaponCode) => 1 + 0.1f * weaponCode;

    public static HugeNum StorehouseCapacity(int lv) => Tables.factoryConfs[lv - 1].LogMax;

    /// <summary>
    /// A level past the end of the table gets the last row's capacity.
    /// </summary>
    public static HugeNum CarCapacity(int lv) => Tables.carConfs[int.Min(lv, Tables.carConfs.Length) - 1].Capacity;

    public static int OfflineCar(int lv) => lv;

    /// <summary>The level of a tree that grows now: the nearer the forest is to its next level, the likelier the tree has that level.</summary>
    public static int CreateTreeLevel(int forestLevel, int ex)
    {
        // No tree grows above one level more than the factory table has rows. The check comes
        // first, so a forest at or past the cap never reaches the experience table.
        var cap = Tables.factoryConfs.Length + 1;
        if (forestLevel >= cap)
            return cap;

        // With 50 of 200 experience at forest level 3, progress is 0.25: a quarter of new trees
        // get level 4, the rest level 3.
        var progress = (float)ex / Tables.forestConfs[forestLevel - 1].upgradeExp;
        return Rng.Shared.Chance(progress) ? forestLevel + 1 : forestLevel;
    }

    /// <summary>
    /// The base is raised to 1 + 0.12 per level: base 100 at level 5 gives 100^1.6, cut to 1584.
    /// The limit is applied before the cast, so high levels cost int.MaxValue instead of
    /// overflowing; base 1000 gets there at level 18.
    /// </summary>
    private static int PriceCurve(int basePrice, int lv) => (int)double.Min(double.Pow(basePrice, 1 + lv * 0.12f), int.MaxValue);
}
