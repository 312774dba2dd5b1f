namespace Brackenrow.Game;

/// <summary>What the pet's hit on a tree came to.</summary>
public sealed class PetConf
{
    /// <summary>1 when the hit felled the tree, else 0.</summary>
    public int TreeNum;

    /// <summary>The wood of the felled tree.</summary>
    public HugeNum YmNum;
}
