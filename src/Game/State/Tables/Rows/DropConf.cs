namespace Brackenrow.Game;

/// <summary>What a challenge box holds. A whole row is kept in the save, so its field names are part of the format.</summary>
public sealed class DropConf
{
    public int ID;
    public int stage;

    /// <summary>The ids of its fragments.</summary>
    public int[]? drops;

    public int[]? weights;

    /// <summary>How many of each fragment.</summary>
    public int[]? shredNum;

    public DropScene dropScene;
    public int droptimes;
    public int dropType;
    public int dropWood;
    public int dropGem;
    public int dropGold;
}
