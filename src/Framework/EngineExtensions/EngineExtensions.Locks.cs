namespace QZ.EngineExtensions;

public static partial class EngineExtensions
{
    /// <summary>Counted activation: the node shows again once every hiding has been undone.</summary>
    public static void SetActiveWithLock(this Node node, bool active)
    {
        var key = LockKey(node);
        if (active)
        {
            if (!node.Active && !RLockMgr.Unlock(key))
                node.Active = true;
            return;
        }

        // An extra level stands for a node that was hidden already, so that a balanced pair leaves it hidden.
        if (!node.Active && !RLockMgr.IsLocking(key))
            RLockMgr.Lock(key);

        RLockMgr.Lock(key);
        node.Active = false;
    }

    public static void RemoveActiveLock(this Node node) => RLockMgr.RemoveLock(LockKey(node));

    private static string LockKey(Node node) => $"_Go#{node.Id}";
}
