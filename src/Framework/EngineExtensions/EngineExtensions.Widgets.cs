namespace QZ.EngineExtensions;

// The "first" widget of a node is found depth-first, among those that are active in the hierarchy.
public static partial class EngineExtensions
{
    public static void SetRichText(this Node node, string? text) => FirstLabel(node, readsTags: true)?.Text = text ?? "";

    /// <summary>Writes into the first label that does not read tags.</summary>
    public static void QuickSetText(this Node node, string? text) => FirstLabel(node, readsTags: false)?.Text = text ?? "";

    public static void TrySetText(this Node node, string? text)
    {
        node.SetRichText(text);
        node.QuickSetText(text);
    }

    public static void QuickSetSprite(this Node node, Sprite? sprite)
    {
        if (sprite is not null && node.ActiveInHierarchy)
            node.FindInChildren<Image>()?.Sprite = sprite;
    }

    public static void SetImageColor(this Node node, Color color) => node.Find<Image>()?.Color = color;

    public static void SetOpacity(this Node node, float opacity)
    {
        if (node.Find<AlphaGroup>() is { } group)
            group.Alpha = opacity;
        else
            node.Find<Image>()?.Alpha = opacity;
    }

    private static Label? FirstLabel(Node node, bool readsTags) =>
        node.ActiveInHierarchy ? node.GetAllInChildren<Label>().Find(label => label.ReadsTags == readsTags) : null;
}
