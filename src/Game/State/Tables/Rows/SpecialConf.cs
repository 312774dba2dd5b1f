namespace Brackenrow.Game;

/// <summary>A challenge level.</summary>
public sealed class SpecialConf
{
    public float checkpointID;
    public int[]? numID;

    /// <summary>By tree type, the wood that it yields.</summary>
    [BigNumber] public string[] produce = null!;

    public float ID;

    /// <summary>By tree type, its hit points. The three boxes start from the first three.</summary>
    [BigNumber] public string[] blood = null!;

    /// <summary>The drop rows of the wood, silver and gold box.</summary>
    public int[] drop = null!;

    /// <summary>By tree type, its template under "Tree/".</summary>
    public string[] valueID = null!;

    public HugeNum[] Produce => field ??= Array.ConvertAll(produce, text => new HugeNum(text));

    public HugeNum[] Blood => field ??= Array.ConvertAll(blood, text => new HugeNum(text));
}
