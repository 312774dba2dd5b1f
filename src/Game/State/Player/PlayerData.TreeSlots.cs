namespace Brackenrow.Game;

// The forest's slots.
public sealed partial class PlayerData
{
    private TreeSaveData[]? _treeSaveDatas;

    /// <summary>Loaded once and then edited in place; <see cref="Flush"/> puts it back into the store.</summary>
    public TreeSaveData[] treeSaveDatas
    {
        get => _treeSaveDatas ??= gameSave.Get<TreeSaveData[]>(QZSaveKey.treeSaveData) ?? [];
        set
        {
            if (value is { Length: > 0 })
                gameSave.Set(QZSaveKey.treeSaveData, value);
        }
    }

    public bool HasTreeSlots => gameSave.Get<TreeSaveData[]>(QZSaveKey.treeSaveData, []).Length > 0;

    /// <summary>Stores a new forest: first-level trees on random slots, and the other slots asleep.</summary>
    public void ResetData(TreeConf mapConf)
    {
        var slots = Enumerable.Range(0, mapConf.maxTreeCount).Select(index => new TreeSaveData { index = index }).ToArray();
        var empty = slots.ToList();
        for (var planted = 0; planted < mapConf.initCount; planted++)
        {
            var slot = Rng.Shared.Pick(empty);
            empty.Remove(slot);
            (slot.ready, slot.h, slot.cd) = (true, Tables.treeDataConfs[0].Blood, 0);
        }

        foreach (var slot in empty)
            slot.cd = Rng.Shared.Range(mapConf.initSleepTimeMin, mapConf.sleepTime);

        treeSaveDatas = slots;
    }
}
