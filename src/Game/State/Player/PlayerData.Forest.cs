/*
 * Keeps the forest's progress, the stock of trees for sale and the count of special trees felled.
 * Experience comes in through AddTreeExp, which applies the boost, and then the TreeExp setter,
 * which applies the cap of the current level.
 */
namespace Brackenrow.Game;

// The forest's level, experience and stock.
public sealed partial class PlayerData
{
    public const int ChallengeForestLevel = 4;

    private int? treeExp;

    public int MapCode
    {
        get => gameSave.Get(QZSaveKey.mapCode, 1);
        set => PublishLevel(QZSaveKey.mapCode, value, QZEvent.MAP_VALUE);
    }

    public int ForestLevel
    {
        get => gameSave.Get(QZSaveKey.forestLevel, 1);
        set
        {
            Publish(QZSaveKey.forestLevel, value, QZEvent.FOREST_LEVEL);
            // The check reads ForestLevel back, so it comes after Publish. From level 4 on, each
            // set raises the event, not just the step from 3 to 4.
            if (IsChallengeReached)
                Radio.Emit(QZEvent.DOORCONDITION, value);
        }
    }

    /// <summary>The forest is old enough for the challenge's door to open.</summary>
    public bool IsChallengeReached => ForestLevel >= ChallengeForestLevel;

    /// <summary>Stops at what completes the forest's level.</summary>
    public int TreeExp
    {
        get => treeExp ??= gameSave.Get(QZSaveKey.treeExp, 0);
        // Level 1 uses row 0, so ForestLevel has to be from 1 to the number of rows, or the index
        // throws. With a cap of 100, going from 95 to 105 stores 100 and the surplus is dropped.
        set => Publish(QZSaveKey.treeExp, int.Min(value, Tables.forestConfs[ForestLevel - 1].upgradeExp), QZEvent.TREE_EXP, out treeExp);
    }

    /// <summary>The trees that the house still has for sale.</summary>
    public int TreeInventory
    {
        get => gameSave.Get(QZSaveKey.tree_inventory, 1000);
        set => gameSave.Set(QZSaveKey.tree_inventory, value);
    }

    public DateTime InventoryTime
    {
        get => gameSave.FindDateTime(QZSaveKey.inventory_time) ?? (InventoryTime = TimeUtil.Now());
        set => gameSave.SetDateTime(QZSaveKey.inventory_time, value);
    }

    /// <summary>
    /// While the boost has seconds left, a gain of 5 counts as 10, still under the cap.
    /// </summary>
    public void AddTreeExp(int value) => TreeExp += GetADTime(ADBufferType.ad_exp_time) > 0 ? 2 * value : value;

    public int GetSpecialDeathTimes(Tree.TreeType type) => gameSave.Get(QZSaveKey.TreeDeathTime.For(type), 0);

    public void SetSpecialDeathTimes(Tree.TreeType type, int value) => gameSave.Set(QZSaveKey.TreeDeathTime.For(type), value);
}
