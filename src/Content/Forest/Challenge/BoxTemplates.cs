/*
 * Makes two kinds of template for the looks in TreasureBox.All: the box tree, registered under a
 * path from CreateTree.BoxPaths, and the opening effect, handed out as a list in the same order.
 * Both go through AddBox, so a box is put together the same way on its tree and while it opens.
 */
namespace Brackenrow.Content;

/// <summary>The three box trees, and the effects that play while their boxes open.</summary>
public static class BoxTemplates
{
    /// <summary>
    /// Also the height of the trunk in TreasureBox.Tree, so the perch tops it.
    /// </summary>
    public const float PerchHeight = 2.85f;

    /// <summary>The game puts an opening effect this far over the tree's foot.</summary>
    private const float EffectHeight = 4;

    private static Mesh Perch => field ??= (Shape.Lathe(8, (0.3f, -0.4f), (0.92f, -0.1f), (0.92f, 0)).Painted(Palette.Bark).Speckled(0.08f)
        + Shape.Disc(0.92f).Painted(Palette.CutWood)).ToMesh();

    public static List<Template> Openings => [.. TreasureBox.All.Select(look => new Template(() => Opening(look)))];

    public static void Register()
    {
        // Zip pairs by position and stops at the shorter list, so the paths must follow the order
        // of TreasureBox.All.
        foreach (var (path, look) in CreateTree.BoxPaths.Zip(TreasureBox.All))
            Assets.RegisterTemplate(path, () => Tree(look));
    }

    private static Node Tree(TreasureBox look)
    {
        var boxTree = new TreeChalgSpecial();
        var tree = TreeTemplates.Build(look.Tree, boxTree, dappled: false);
        boxTree.box = AddBox(tree.AddModel("Perch", Perch, Vector3.Up * PerchHeight), look, out _);
        boxTree.box.Add(new TweenPlayer(box => box.ScaleTo(1.08f, 0.7f).Eased(Ease.InOutSine).Yoyo()));
        Glimmers.AddEffects(tree, look.Leaves.Light);
        return tree;
    }

    private static Node Opening(TreasureBox look)
    {
        var effect = new Node("Opening box");
        // The effect's 4 less the perch's 2.85 puts the box 1.15 below the effect's origin, just
        // where it sat on the tree.
        var box = AddBox(effect.AddPoint("Perch", Vector3.Down * (EffectHeight - PerchHeight)), look, out var lid);
        box.Add(new TweenPlayer(node => node.MoveLocalTo(Axis.Y, -0.7f, 0.45f).Eased(Ease.OutBack).Unscaled()));
        // Grows for 0.45 s, holds for 0.8 and shrinks for 0.25, so the box is gone after 1.5 s;
        // the lid has finished turning by 0.6.
        box.Add(new TweenPlayer(node => new Sequence()
            .Next(node.ScaleTo(1.35f, 0.45f).Eased(Ease.OutBack)).Wait(0.8f).Next(node.ScaleTo(0, 0.25f).Eased(Ease.InBack)).Unscaled()));
        lid.Add(new TweenPlayer(node => node.TurnLocalTo(new Vector3(110, 0, 0), 0.4f).Delayed(0.2f).Eased(Ease.OutBack).Unscaled()));
        effect.Add(new ParticleEmitter(new ParticleEffect
        {
            Rate = 40,
            Unscaled = true,
            Sprite = Skins.Sparkle,
            Colors = [look.Treasure, Palette.Gold.Light, Color.White],
            Spread = 40,
            Speed = (3.5f, 6),
            Gravity = 9,
            Life = (0.35f, 0.5f),
            Size = (0.35f, 0.7f),
            SizeOverLife = [0.4f, 1, 0],
        }));
        return effect;
    }

    private static Node AddBox(Node parent, TreasureBox look, out Node lid)
    {
        var box = parent.AddModel("Box", look.Body, yaw: -16);
        // The lid's node lies on the body's top back edge, so turning it swings the lid about its
        // hinge.
        lid = box.AddModel("Lid", look.Lid, new Vector3(0, TreasureBox.Height, TreasureBox.Depth / 2));
        return box;
    }
}
