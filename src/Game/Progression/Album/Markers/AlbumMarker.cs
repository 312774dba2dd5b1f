namespace Brackenrow.Game;

/// <summary>A marker on an album tab. It starts hidden and shows itself; the album hides it again.</summary>
public abstract class AlbumMarker : RadioComponent
{
    protected override void OnWoken() => Node.Active = false;
}
