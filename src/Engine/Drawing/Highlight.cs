namespace Brackenrow.Engine;

/// <summary>Draws a line round the solid meshes under its node.</summary>
public sealed class Highlight(Color color) : Component
{
    /// <summary>Takes in the meshes that have come since the last time.</summary>
    public void Refresh()
    {
        foreach (var view in Node.GetAllInChildren<MeshView>().Where(view => view.Style.Surface == Surface.Lit))
            view.Style = view.Style with { Outline = color };
    }
}
