namespace QZ.UI;

/// <summary>Keeps its rectangle's size in two fields, to watch in a debugger.</summary>
public sealed class SizeInspector : Component
{
    public float sizeX;
    public float sizeY;

    protected override void OnFrame() => (sizeX, sizeY) = (this.RectNode.Width, this.RectNode.Height);
}
