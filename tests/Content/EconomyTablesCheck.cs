/*
 * Holds the economy tables to rules that no single row shows: numbering, matching array lengths,
 * rising figures and limits set by other tables. Check runs one method for each area, and each
 * reads Tables directly and passes its conditions to the Require helpers. RequireRising is the
 * helper for series of HugeNum, and it is also used across the borders between rows.
 */
namespace Brackenrow.Tests;

/// <summary>What the game takes for granted of the tables of the forest, the equipment and the production chain.</summary>
public sealed class EconomyTablesCheck : ContentCheck
{
    protected override void Check()
    {
        CheckGeneral(Tables.generalConf);
        CheckForest();
        CheckSpecialTrees();
        CheckEquipment();
        CheckProduction();
    }

    private void CheckGeneral(GeneralConf general)
    {
        Require(general is { maxOfflineTime: > 0, timeValue: > 0, maxEnergoy: > 0, skillTime: > 0, specialTime: > 0 });
        Require(general is { carNum.Length: 2, bloodModulus.Length: 3 });
        // Min throws on an empty sequence of numbers, so two empty arrays do not pass as equal.
        Require(general.fragmentsWeights.Length == general.fragmentsNum.Length && general.fragmentsWeights.Min() > 0);
        Require(new[] { general.RainAdGem, general.TruckAdGem, general.WoodAdGem, general.GoodsAdGem, general.doubleExp }.All(float.IsInteger));
    }

    private void CheckForest()
    {
        var (trees, forests, factories) = (Tables.treeDataConfs, Tables.forestConfs, Tables.factoryConfs);
        RequireNumbered(trees, tree => tree.level);
        RequireNumbered(forests, forest => forest.level);
        // With 10 forests there must be at least 11 trees and 9 factories, and always more trees
        // than factories.
        Require(trees.Length > forests.Length && trees.Length > factories.Length && factories.Length >= forests.Length - 1);

        // The tutorial waits for exactly ten wood.
        Require(trees[0].Produce == 1);
        RequireOfEach(forests, forest => forest.upgradeExp > 0);
        // The last level is exempt from the gem reward, though not from the experience above.
        RequireOfEach(forests[..^1], forest => forest.gemReward > 0);
        Require(QZResources.Instance.mapConf.initCount <= QZResources.Instance.mapConf.maxTreeCount);
    }

    private void CheckSpecialTrees()
    {
        var kinds = Tables.specialTreeConfs;
        Require(kinds.Length == 5);
        // The enum counts from 0 and the table from 1, hence the shift: the five rows hold the
        // types 0 to 4 in order.
        RequireNumbered(kinds, kind => (int)kind.type + 1);
        // The two enums are compared by number, so reordering the members of one alone breaks
        // this.
        RequireOfEach(kinds, kind => (int)kind.reward == (int)kind.type && kind.times > 0);
        RequireOfEach(kinds, kind => kind.loginCd.Concat(kind.commonCd).Min() > 0);
        RequireOfEach(kinds, kind => kind.parameter.Length == (kind.reward == RewardType.Gem ? 2 : 1));
    }

    private void CheckEquipment()
    {
        var (weapons, sizes) = (Tables.weaponConfs, Tables.weaponSizeConf.weaponSize);
        RequireNumbered(weapons, weapon => weapon.id);
        RequireOfEach(weapons, weapon => weapon.maxLevel == weapons[0].maxLevel);
        RequireOfEach(weapons, weapon => weapon.Cost.Length == weapon.maxLevel && weapon.GrowUpParameter.Length == weapon.maxLevel);
        // All weapons form one series: if a weapon of damage 10 adds 0 and then 5, it ends at 15,
        // and the next must start above 15 even at its first level.
        RequireRising(weapons.SelectMany(weapon => weapon.GrowUpParameter.Select(added => weapon.Dmg + added)), "weapon damage");
        Require(sizes.Length == weapons.Length && sizes.Min() > 0);

        RequireNumbered(Tables.clothConfs, cloth => cloth.id);
        RequireOfEach(Tables.clothConfs, cloth => cloth.unlockType != ClothUnlockType.Ad && cloth.unlockNum <= Tables.ForestMaxLevel);
        RequireOfEach(Tables.clothConfs, cloth => cloth.id == 1 || cloth.tokenType != TokenType.None);
    }

    private void CheckProduction()
    {
        RequireNumbered(Tables.factoryConfs, factory => factory.level);
        RequireNumbered(Tables.carConfs, car => car.level);
        RequireRising(Tables.factoryConfs.Select(factory => factory.Num), "factory output");
        RequireRising(Tables.carConfs.Select(car => car.Capacity), "truck capacity");

        RequireNumbered(Tables.workShopConfs, shop => shop.shopId);
        Require(Tables.workShopConfs.Length == PlayerData.WorkShopCount);
        RequireOfEach(Tables.workShopConfs, shop => shop.time > 0 && Tables.productConfDic.ContainsKey(shop.shopId));
        RequireOfEach(Tables.productConfs, product => product.CostWood == product.Weight);
        // Stages are numbered afresh in each workshop.
        foreach (var stages in Tables.productConfs.GroupBy(product => product.workShopId))
            RequireNumbered(stages, product => product.stage);

        // The first workshop ends the sale of logs for good.
        Require(Tables.generalConf.productPrice > Tables.generalConf.logPrice);
    }

    /// <summary>
    /// Equal neighbours fail, while a series of one figure or none passes. The series is enumerated
    /// twice, so it must give the same figures each time.
    /// </summary>
    private void RequireRising(IEnumerable<HugeNum> figures, string what)
    {
        // Pairs each figure with its successor: 3, 5, 4 gives (3, 5) and (5, 4), and the second
        // pair fails as step 2.
        foreach (var (index, (before, after)) in figures.Zip(figures.Skip(1)).Index())
            Require(after > before, $"{what} does not rise after step {index + 1}");
    }
}
