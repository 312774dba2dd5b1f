namespace Brackenrow.Game;

public partial class Tree
{
    /// <summary>The kinds of tree. A normal tree shares its number with the gem tree.</summary>
    public enum TreeType { Speed, Power, Range, Wood, Gem, Normal = Gem, Treasure }
}
