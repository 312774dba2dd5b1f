namespace Brackenrow.Content;

/// <summary>Stands the lumberjack in an outfit on its node, but not before he is first seen there: ten of him would slow the launch.</summary>
public sealed class Mannequin(Outfit outfit) : Component
{
    protected override void OnLateFrame()
    {
        Outfits.TemplateOf(outfit).Instantiate(Node).Add(new Highlight(Palette.Outline)).Refresh();
        Enabled = false;
    }
}
