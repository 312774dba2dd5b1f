namespace Brackenrow.Game;

/// <summary>The settings of the forest map. Times are in seconds.</summary>
public sealed class TreeConf
{
    /// <summary>How long a slot sleeps after its tree has gone.</summary>
    public int sleepTime = 300;

    /// <summary>The shortest sleep of a slot that starts the game empty.</summary>
    public float initSleepTimeMin = 180;

    /// <summary>Slots that hold a tree in a new game.</summary>
    public int initCount = 150;

    public int maxTreeCount = 250;
    public float reviveTime = 0.02f;
    public int treeUpgradeNeedExp = 2250;

    /// <summary>Kept with the settings; the tree table gives each tree's experience.</summary>
    public int treeExp = 100;

    public int WoodToLog = 1;

    /// <summary>Kept with the settings; the tree table gives each tree's hit points.</summary>
    public int TreeLifeValue = 20;

    /// <summary>Puts the slots' settings back to those of a new map.</summary>
    public void ResetData()
    {
        var fresh = new TreeConf();
        (sleepTime, initSleepTimeMin, initCount, maxTreeCount, reviveTime) =
            (fresh.sleepTime, fresh.initSleepTimeMin, fresh.initCount, fresh.maxTreeCount, fresh.reviveTime);
    }
}
