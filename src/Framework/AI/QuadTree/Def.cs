namespace QZ.AI.QuadTree;

/// <summary>The places of a node's children: anticlockwise, from the one with the larger x and y.</summary>
public static class Def
{
    public const int QUADRANT_NULL = -1;
    public const int QUADRANT_I = 0;
    public const int QUADRANT_II = 1;
    public const int QUADRANT_III = 2;
    public const int QUADRANT_IV = 3;
}
