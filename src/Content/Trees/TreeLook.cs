namespace Brackenrow.Content;

/// <summary>One tree's shade of its species, its pieces, and the chips, leaves and noise of a hit.</summary>
public sealed class TreeLook(TreeModel model, MeshView whole, bool dappled) : Component, ITreeLook
{
    /// <summary>The pet works on out of sight, and is neither seen nor heard there.</summary>
    private const float Earshot = 14;

    private static readonly Color Sunny = new(2.3f, 1.2f, 0.55f);
    private static readonly Color Cool = new(0.7f, 0.92f, 1.3f);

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

    protected override void OnWake() => whole.Style = new MeshStyle { YieldsToFocus = true, Tint = dappled ? ShadeAt(Node.Position) : Color.White };

    // A whole forest is often of one species. Sunny and cool stands keep it from looking stamped out.
    private Color ShadeAt(Vector3 spot)
    {
        var warmth = (1.3f * Noise.Rolling(spot.XZ, 3.6f, seed: 11) + 0.5f * Noise.At(spot)) * model.Variety;
        return Color.Lerp(Color.White, warmth > 0 ? Sunny : Cool, float.Abs(warmth));
    }
}
