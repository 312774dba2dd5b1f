namespace QZ.Events;

/// <summary>A component whose listener methods are on the bus from its waking to its destruction. Overrides must call the base.</summary>
public abstract class RadioComponent : Component
{
    protected override void OnWake() => Radio.Subscribe(this);

    protected override void OnDestroy() => Radio.Unsubscribe(this);
}
