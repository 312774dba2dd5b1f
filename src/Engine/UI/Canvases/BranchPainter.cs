/*
 * Draws a canvas depth-first, carrying the combined alpha, grey, scale and shift down each branch.
 * The public Paint stores the real painter and starts from the plain look. For each node the
 * private one restyles that look, has the visuals draw to this object, then visits the children.
 * The draw calls read the shared look field, so it must be set before a node's visuals draw.
 */
namespace Brackenrow.Engine;

/// <summary>Walks a canvas, and passes what its visuals draw to the real painter in the look of their branch.</summary>
internal sealed class BranchPainter : IPainter
{
    private IPainter target = null!;
    private BranchLook look;

    public Camera Camera => target.Camera;

    public void Paint(Node root, IPainter painter)
    {
        target = painter;
        Paint(root, BranchLook.Plain);
    }

    public void DrawMesh(Mesh mesh, in Matrix4x4 toWorld, in MeshStyle style)
    {
        // The same order as BranchLook.Move: into the world first, then scale, then shift.
        var moved = toWorld * Matrix4x4.CreateScale(look.Scale) * Matrix4x4.CreateTranslation(look.Shift);
        target.DrawMesh(mesh, moved, style with { Tint = style.Tint.Faded(look.Alpha) });
    }

    public void DrawQuad(Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend) =>
        target.DrawQuad(sprite, Styled(a), Styled(b), Styled(c), Styled(d), look.Grey && blend == Blend.Alpha ? Blend.Grey : blend);

    public void DrawGlyph(in Glyph glyph) => target.DrawGlyph(glyph with
    {
        Origin = look.Move(glyph.Origin),
        Right = glyph.Right * look.Scale,
        Up = glyph.Up * look.Scale,
        Color = glyph.Color.Faded(look.Alpha),
    });

    public void PushClip(Vector3 bottomLeft, Vector3 topRight) => target.PushClip(look.Move(bottomLeft), look.Move(topRight));

    public void PopClip() => target.PopClip();

    private Corner Styled(in Corner corner) => new(look.Move(corner.Position), corner.Uv, corner.Color.Faded(look.Alpha));

    private void Paint(Node node, BranchLook branch)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsLive: true } and IBranchStyle style)
                branch = style.Restyle(branch);
        }

        // Leaves before a clip is pushed, so there is none to pop.
        if (branch.Alpha <= 0)
            return;

        look = branch;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { IsLive: true } visual)
                visual.Draw(this);
        }

        // Pushed after the node's own visuals, so it confines only the children, and before they
        // overwrite the look that PushClip moves the box by.
        var clip = Clip.On(node)?.WorldBounds;
        if (clip is { } box)
            PushClip(box.Min, box.Max);

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Paint(node.Children[i], branch);
        }

        if (clip is not null)
            PopClip();
    }
}
