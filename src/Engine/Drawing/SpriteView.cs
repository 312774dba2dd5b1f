namespace Brackenrow.Engine;

/// <summary>Shows a sprite in the world, centred on its node and lying in the node's x-y plane.</summary>
public sealed class SpriteView(Sprite sprite, Vector2 size) : Visual
{
    public Sprite Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public override Box Bounds => new Box(new Vector3(-size / 2, 0), new Vector3(size / 2, 0)).Transformed(Node.ToWorld);

    public override void Draw(IPainter painter) => painter.DrawQuad(Sprite, CornerAt(0, 0), CornerAt(0, 1), CornerAt(1, 1), CornerAt(1, 0));

    private Corner CornerAt(float u, float v) => new(Node.LocalToWorld(new Vector3((u - 0.5f) * size.X, (v - 0.5f) * size.Y, 0)), new(u, v), Color);
}
