namespace Brackenrow.Game;

public sealed partial class QZResources
{
    /// <summary>The pictures of the goods, named "Workshop_Icon_", the workshop's id, "_" and the stage.</summary>
    public SpriteSet wsIconAtlas = null!;
}
