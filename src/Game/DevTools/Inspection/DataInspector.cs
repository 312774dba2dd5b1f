/*
 * Refreshes its public number fields on every frame from the configuration and the map manager, so
 * they are output only: a value typed into one is overwritten on the next frame.
 */
namespace Brackenrow.Game;

/// <summary>Mirrors the forest's slot counts in plain fields, to be watched in a debugger.</summary>
public sealed class DataInspector : Component
{
    public PlayerData? playerData;
    public TreeSaveData[]? treeSaveDatas;

    [Rename("All slots")] public int maxPoint;
    [Rename("Held by special trees")] public int special;
    [Rename("Left for normal trees")] public int total;
    [Rename("Standing")] public int cur;
    [Rename("Room for new trees")] public int maxValue;

    protected override void OnStart()
    {
        // Both references are taken once, so an object put in their place later would not show
        // here.
        playerData = GameApplication.App.playerData;
        treeSaveDatas = playerData.treeSaveDatas;
    }

    protected override void OnFrame()
    {
        var map = QZMapManager.Instance;
        (maxPoint, special, cur) = (QZResources.Instance.mapConf.maxTreeCount, map.SpecialTreeUsePoint, map.CurrentTreeCount);
        // With 100 slots, 10 of them special and 60 trees standing, total is 90 and maxValue is
        // 30.
        total = maxPoint - special;
        maxValue = total - cur;
    }
}
