namespace Brackenrow.Engine;

/// <summary>A piece of behaviour or data on a node. Subclasses override the hooks that they need.</summary>
public abstract class Component : IDestroyable
{
    private bool enableHookRan;

    public Node Node { get; internal set; } = null!;

    /// <summary>The node, for a component of the UI.</summary>
    public RectNode RectNode => Node as RectNode ?? throw new InvalidOperationException($"{this} needs a rectangle.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncEnabled();
        }
    } = true;

    /// <summary>Woken, enabled and on a node that is active in the hierarchy.</summary>
    public bool IsLive => enableHookRan;

    public bool IsDestroyed { get; private set; }

    /// <summary>Among components that wake together, lower numbers wake and start first; equal ones go in tree order.</summary>
    public virtual int LaunchOrder => 0;

    internal bool HasWoken { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Routines belong to the generation that they started in, so raising it ends them all.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Removes this component, but not its node, at the end of the step.</summary>
    public void Destroy() => Lifecycle.Doom(this);

    /// <summary>Runs the routine up to its first wait before returning.</summary>
    public Routine StartRoutine(IEnumerable<Wait> body) => new(this, body);

    public void StopRoutines() => RoutineGeneration++;

    public Alarm After(float seconds, Action action) => new(this, action, seconds, interval: null);

    public Alarm Every(float seconds, Action action, float? firstAfter = null) => new(this, action, firstAfter ?? seconds, seconds);

    public override string ToString() => $"{GetType().Name} on {Node}";

    /// <summary>Once, when the node is first active, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, timer, routine, tween and animation of the step.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    internal void Wake()
    {
        if (!HasWoken && !IsDestroyed)
        {
            HasWoken = true;
            Guard.Run(static self => self.OnWake(), this);
        }

        SyncEnabled();
    }

    internal void Start()
    {
        if (HasStarted || IsDestroyed)
            return;

        HasStarted = true;
        Guard.Run(static self => self.OnStart(), this);
    }

    internal void RunFrame() => Guard.Run(static self => self.OnFrame(), this);

    internal void RunLateFrame() => Guard.Run(static self => self.OnLateFrame(), this);

    internal void SyncEnabled()
    {
        var live = HasWoken && !IsDestroyed && Enabled && Node.ActiveInHierarchy;
        if (live == enableHookRan)
            return;

        enableHookRan = live;
        if (live)
        {
            Lifecycle.Enlist(this);
            Guard.Run(static self => self.OnEnable(), this);
        }
        else
        {
            Guard.Run(static self => self.OnDisable(), this);
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (HasWoken)
            Guard.Run(static self => self.OnDestroy(), this);

        IsDestroyed = true;
        StopRoutines();
        Node.Detach(this);
    }
}
