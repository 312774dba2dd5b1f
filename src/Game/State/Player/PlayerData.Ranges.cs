using System.Globalization;

namespace Brackenrow.Game;

// The saved numbers that pick a row of a table. A hand-edited save, or one from a version with longer tables, can hold one beyond
// its table: it is brought into range as the save loads, before anything reads it.
public sealed partial class PlayerData
{
    private void KeepInTables()
    {
        List<string> outOfRange = [];
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.forestLevel), 1, Tables.forestConfs.Length);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.mapCode), 1);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.currentWeapon), 1, Tables.weaponConfs.Length);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.WeaponLevel), 1, Tables.weaponConfs[CurrentWeapon - 1].maxLevel);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.currentCloth), 1, Tables.clothConfs.Length);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.storehouseLevel), 1, Tables.factoryConfs.Length);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.carCapacityLevel), 1, Tables.carConfs.Length);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.offlineCarLevel), 1);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.offlineWoodLevel), 1);
        KeepInRange(outOfRange, EnumNames.Of(QZSaveKey.Challeng_level), 1);
        for (var shop = 1; shop <= WorkShopCount; shop++)
        {
            if (!Tables.productConfDic.TryGetValue(shop, out var products))
                continue;

            KeepInRange(outOfRange, QZSaveKey.wS_Stage.ForWorkShop(shop), 1, products.Count);
            KeepInRange(outOfRange, QZSaveKey.wS_Level.ForWorkShop(shop), 1, ProductFigures.Row(shop, GetWorkShopStage(shop)).maxLevel);
        }

        KeepSlotsInTables(outOfRange);
        if (outOfRange.Count > 0)
            Log.Warning($"The save held numbers beyond the game's tables, and they were brought into range: {string.Join(", ", outOfRange)}.");
    }

    /// <summary>Only a value that is there and out of range is touched: a missing one keeps its default.</summary>
    private void KeepInRange(List<string> outOfRange, string key, int min, int max = int.MaxValue)
    {
        if (!gameSave.Has(key) || gameSave.Get(key, min) is var value && value >= min && value <= max)
            return;

        var kept = int.Clamp(value, min, max);
        gameSave.Set(key, kept);
        outOfRange.Add(string.Create(CultureInfo.InvariantCulture, $"{key} {value} → {kept}"));
    }

    /// <summary>A slot's place in the list is its tree point, and its level picks the tree's row.</summary>
    private void KeepSlotsInTables(List<string> outOfRange)
    {
        var slots = gameSave.Get<TreeSaveData[]>(QZSaveKey.treeSaveData, []);
        var points = QZResources.Instance.mapConf.maxTreeCount;
        var levels = Tables.treeDataConfs.Length;
        if (slots.Length <= points && slots.Index().All(each => each.Item is { } slot && slot.index == each.Index && slot.level >= 1 && slot.level <= levels))
            return;

        var kept = slots.Take(points).Select(slot => slot ?? new TreeSaveData()).ToArray();
        for (var index = 0; index < kept.Length; index++)
            (kept[index].index, kept[index].level) = (index, int.Clamp(kept[index].level, 1, levels));

        gameSave.Set(QZSaveKey.treeSaveData, kept);
        outOfRange.Add($"{EnumNames.Of(QZSaveKey.treeSaveData)} of {slots.Length} slots");
    }
}
