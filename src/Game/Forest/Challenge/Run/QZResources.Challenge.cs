namespace Brackenrow.Game;

public sealed partial class QZResources
{
    /// <summary>By box, the effect that plays while it opens.</summary>
    public List<Template> GitboxPrefab = null!;
}
