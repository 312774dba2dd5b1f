namespace QZ.Events;

/// <summary>
/// A component whose listener methods are on the bus from its waking to its destruction. Its waking and destruction are sealed, so
/// that no subclass can drop off the bus by forgetting a base call: subclasses override <see cref="OnWoken"/> and
/// <see cref="OnDestroying"/> instead.
/// </summary>
public abstract class RadioComponent : Component
{
    protected sealed override void OnWake()
    {
        Radio.Subscribe(this);
        OnWoken();
    }

    protected sealed override void OnDestroy()
    {
        OnDestroying();
        Radio.Unsubscribe(this);
    }

    /// <summary>Once, when the node is first active, with the listeners already on the bus.</summary>
    protected virtual void OnWoken() { }

    /// <summary>When the component is destroyed, with the listeners still on the bus.</summary>
    protected virtual void OnDestroying() { }
}
