namespace Brackenrow.Game;

/// <summary>Queues the pieces that break off trees, so that felling many at once spreads its cost over several frames.</summary>
public sealed class QZTreeFragMgr : Component
{
    private const int FlightsPerFrame = 42;
    private const int PoolCapacity = 128;

    private readonly Queue<TreeFragInfo> fragPool = new(PoolCapacity);
    private readonly Queue<TreeFragInfo> frags = new(256);

    public TreeFragInfo CreateFragInfo() => fragPool.TryDequeue(out var spare) ? spare : new TreeFragInfo();

    public void EnqueTreeFrag(TreeFragInfo fragInfo) => frags.Enqueue(fragInfo);

    public void ReleaseFragInfo(TreeFragInfo fragInfo)
    {
        (fragInfo.parent, fragInfo.trfFrag) = (null, null);
        if (fragPool.Count < PoolCapacity)
            fragPool.Enqueue(fragInfo);
    }

    /// <summary>Forgets the queued pieces of a tree that is about to be destroyed.</summary>
    public void RemovePending(int treeId)
    {
        for (var left = frags.Count; left > 0; left--)
        {
            var info = frags.Dequeue();
            if (info.treeId == treeId)
                ReleaseFragInfo(info);
            else
                frags.Enqueue(info);
        }
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < FlightsPerFrame && frags.TryDequeue(out var info); i++)
        {
            Tree.DropTreeFragments(info);
            ReleaseFragInfo(info);
        }
    }

    /// <summary>A piece that waits to fall, with its tree as it was when the piece broke off.</summary>
    public sealed class TreeFragInfo
    {
        /// <summary>Where the piece goes when it leaves the tree.</summary>
        public Node? parent;

        public Node? trfFrag;

        /// <summary>It shrinks to half its size as it leaves.</summary>
        public bool scaleFragment;

        public Vector3 treePos;
        public Vector3 treeScale;
        public int treeId;
    }
}
