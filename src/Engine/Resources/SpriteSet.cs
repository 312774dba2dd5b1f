namespace Brackenrow.Engine;

/// <summary>Sprites that are loaded together and picked by name.</summary>
public sealed class SpriteSet(IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
