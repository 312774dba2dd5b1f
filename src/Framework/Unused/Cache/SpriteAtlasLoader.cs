namespace QZ.Cache;

/// <summary>Picks a sprite out of a cached set.</summary>
public static class SpriteAtlasLoader
{
    public static Sprite? GetSprite(string spriteName, string spriteAtlasPath) =>
        ResourcesCache.GetOrLoad<SpriteSet>(spriteAtlasPath)?.Find(spriteName);
}
