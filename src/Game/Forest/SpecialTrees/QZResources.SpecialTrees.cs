namespace Brackenrow.Game;

public sealed partial class QZResources
{
    /// <summary>By <see cref="Tree.TreeType"/>.</summary>
    public List<Template> TreeSpecialList = null!;

    /// <summary>The icons that fly to the HUD: power, speed, range.</summary>
    public List<Template> buffIcon = null!;
}
