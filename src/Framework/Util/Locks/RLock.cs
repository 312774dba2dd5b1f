namespace QZ.Util;

/// <summary>A nesting counter: the thing it stands for is free again when every holder has let go. It guards no threads.</summary>
public sealed class RLock
{
    public int LockLevel { get; private set; }

    public bool IsLocking => LockLevel > 0;

    public RLock Lock() => SetLevel(LockLevel + 1);

    public RLock Unlock() => SetLevel(int.Max(LockLevel - 1, 0));

    public RLock ForceUnlock() => SetLevel(0);

    private RLock SetLevel(int level)
    {
        LockLevel = level;
        return this;
    }
}
