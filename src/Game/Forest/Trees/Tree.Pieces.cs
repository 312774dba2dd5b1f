namespace Brackenrow.Game;

// What a hit does to the model.
public partial class Tree
{
    /// <summary>The share of the pieces that break off before the tree falls.</summary>
    private const float SheddingShare = 0.8f;

    /// <summary>The last pieces are the stem, which keeps its size as it falls.</summary>
    private const int StemPieces = 5;

    private const float ShakeDegrees = 4;

    /// <summary>The pieces that are still attached, top first. Null while the tree is whole.</summary>
    private Queue<Node>? modelList;

    private int totalChildrenCount;
    private Quaternion? restRotation;
    private Tween? shake;

    /// <summary>Starts a queued piece on its way to the ground, where it lies for a moment and shrinks away.</summary>
    public static void DropTreeFragments(QZTreeFragMgr.TreeFragInfo fragInfo)
    {
        if (fragInfo is not { trfFrag: { IsDestroyed: false } piece, parent: not { IsDestroyed: true } })
            return;

        piece.SetParent(fragInfo.parent);
        if (fragInfo.scaleFragment)
            piece.ScaleTo(fragInfo.treeScale * 0.5f, 0.1f);
        else
            piece.LocalScale = fragInfo.treeScale;

        // Going by the size that it lands with, or a shrunken piece would hover.
        var height = piece.Get<MeshView>().Mesh.Bounds.Size.Y * piece.WorldScale.Y * (fragInfo.scaleFragment ? 0.5f : 1);
        var spot = piece.Position.XZ + new Vector2(Rng.Shared.Range(-2f, 2f), Rng.Shared.Range(-2f, 2f));
        (piece.Find<DropFrag>() ?? piece.Add<DropFrag>()).StartDrop(spot.OnGround(fragInfo.treePos.Y + height / 2), () =>
            Tween.After(1, () => piece.ScaleTo(0, 0.5f).Eased(Ease.OutSine).Then(piece.Destroy)).For(piece));
    }

    /// <summary>Sets off the burst of a tree that has one, and puts out its glow.</summary>
    public static void PlayFallEffects(Node tree)
    {
        if (tree.FindChild("EffectPos")?.Children is [var burst, var glow, ..])
        {
            (burst.Active, glow.Active) = (false, false);
            burst.Active = true;
        }
    }

    /// <summary>Swaps the whole model for its pieces, the first time that it is called.</summary>
    protected void CovertFragment()
    {
        if (modelList is not null)
            return;

        var modelRoot = Node.Child("Model_root");
        Node.Find<ITreeLook>()?.AddPieces(modelRoot);
        modelList = new Queue<Node>(modelRoot.Children);
        totalChildrenCount = modelList.Count;
        (Node.Child("Model").Active, modelRoot.Active) = (false, true);
    }

    /// <param name="ratio">The share of its life that the tree has left.</param>
    /// <param name="play">Without it the lost pieces are merely hidden, as for a tree that was saved half cut.</param>
    protected void HitTreeEffect(float ratio, bool play)
    {
        CovertFragment();
        var felled = ratio <= 0;
        var kept = felled ? 0 : totalChildrenCount - (int)((1 - ratio) * (totalChildrenCount * SheddingShare));
        while (modelList!.Count > kept && modelList.TryDequeue(out var piece))
        {
            if (play)
                DropFragments(piece, scaleFragment: modelList.Count + (felled ? 1 : 0) > StemPieces);
            else
                piece.Active = false;
        }

        if (!play)
            return;

        Node.Find<ITreeLook>()?.ShowHit(felled);
        if (!felled)
            Shake();
    }

    private void DropFragments(Node t, bool scaleFragment)
    {
        var treeFragMgr = QZGameController.Instance.treeFragMgr;
        var info = treeFragMgr.CreateFragInfo();
        (info.parent, info.trfFrag, info.scaleFragment) = (Node.Parent, t, scaleFragment);
        (info.treePos, info.treeScale, info.treeId) = (Node.Position, Node.LocalScale, Node.Id);
        treeFragMgr.EnqueTreeFrag(info);
    }

    // Always back to the first pose: quick hits that each started from the last one's swing would bend the tree over.
    private void Shake()
    {
        var rest = restRotation ??= Node.Rotation;
        shake?.Kill();
        Node.EulerAngles = rest.EulerAngles + new Vector3(Jolt(), Jolt(), Jolt());
        shake = Node.TurnTo(rest, 0.5f).Eased(Ease.OutElastic);

        static float Jolt() => Rng.Shared.Range(-ShakeDegrees, ShakeDegrees);
    }
}
