namespace Brackenrow.Content;

/// <summary>One tree's look and shade, its pieces, and the chips, leaves and noise of a hit.</summary>
public sealed class TreeLook(TreeModel species, MeshView whole, bool dappled) : Component, ITreeLook
{
    /// <summary>The pet works on out of sight, and is neither seen nor heard there.</summary>
    private const float Earshot = 14;

    private TreeModel model = species;

    public void AddPieces(Node modelRoot)
    {
        foreach (var piece in model.Pieces)
            modelRoot.AddModel("Piece", piece.Mesh, piece.Offset, style: whole.Style);
    }

    public void ShowHit(bool felled)
    {
        if (Camera.Main?.Focus is { } player && Vector3.Distance(player.Position, Node.Position) < Earshot)
            TreeHitEffects.Play(model, Node.Position, felled);
    }

    protected override void OnWake()
    {
        model = model.StandAt(Node.Position.XZ);
        whole.Mesh = model.Whole;
        whole.Style = new MeshStyle { YieldsToFocus = true, Tint = dappled ? ShadeAt(Node.Position) : Color.White };
    }

    // Keeps a stand from looking stamped out.
    private static Color ShadeAt(Vector3 spot)
    {
        var warmth = Noise.At(spot);
        return Color.Lerp(Color.White, warmth > 0 ? Palette.SunnyTint : Palette.CoolTint, float.Abs(warmth));
    }
}
