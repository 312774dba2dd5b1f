namespace Brackenrow.Content;

/// <summary>The wardrobe's outfits, in the order of the clothes table.</summary>
public static class Outfits
{
    public static IReadOnlyList<Outfit> All { get; } = [Outfit.Woodsman];

    public static Template TemplateOf(Outfit outfit) => new(() =>
    {
        var root = new Node(outfit.Name);
        _ = new LumberjackModel(root, outfit);
        return root;
    });
}
