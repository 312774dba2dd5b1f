namespace QZ.AI.QuadTree;

/// <summary>A leaf splits once it holds more entries than the capacity, unless it is at the deepest level.</summary>
public sealed class QuadTreeConfig
{
    public int quadrantCapacity = 8;
    public int maxLevel = 6;
}
