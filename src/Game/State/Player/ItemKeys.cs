namespace Brackenrow.Game;

/// <summary>The save keys of values that exist once per item. Each is built once, as some are read every frame.</summary>
internal static class ItemKeys
{
    private static readonly Dictionary<(QZSaveKey Key, int Number), string> Numbered = [];
    private static readonly Dictionary<(QZSaveKey Key, string Name), string> Named = [];

    /// <summary>Such as "unlockedCloth5", or with a separator "wS_Plan_2".</summary>
    public static string For(this QZSaveKey key, int number, string separator = "") =>
        Numbered.TryGetValue((key, number), out var text) ? text : Numbered[(key, number)] = $"{key}{separator}{number}";

    public static string ForWorkShop(this QZSaveKey key, int shopId) => key.For(shopId, "_");

    public static string For(this QZSaveKey key, BuffType type) => key.For(EnumNames.Of(type));

    /// <summary>Gem shares its number with Normal, and which name the runtime gives for it is not defined.</summary>
    public static string For(this QZSaveKey key, Tree.TreeType type) =>
        key.For(type == Tree.TreeType.Gem ? nameof(Tree.TreeType.Gem) : EnumNames.Of(type));

    private static string For(this QZSaveKey key, string name) =>
        Named.TryGetValue((key, name), out var text) ? text : Named[(key, name)] = $"{key}{name}";
}
