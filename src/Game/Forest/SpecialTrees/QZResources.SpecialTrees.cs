namespace Brackenrow.Game;

public sealed partial class QZResources
{
    /// <summary>By <see cref="Tree.TreeType"/>.</summary>
    public List<Template> TreeSpecialList = null!;

    /// <summary>The icons that fly to the HUD: power, speed, range.</summary>
    public List<Template> buffIcon = null!;

    /// <summary>What falls out of trees: the gem, wood, power, speed and range drops, the experience orb and the card fragment.</summary>
    public List<Template> superTreeDrops = null!;

    /// <summary>The pictures of the offers, by their <see cref="ADBufferType"/>.</summary>
    public Dictionary<ADBufferType, Sprite> adBuffIconList = [];
}
