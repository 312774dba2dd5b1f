namespace Brackenrow.Engine;

/// <summary>
/// A component that hears when a collider of its node (<c>own</c>) overlaps one of another node, if either of them is a trigger.
/// Nothing is heard at time scale 0.
/// </summary>
public interface ITriggerListener
{
    void OnEnter(Collider own, Collider other) { }

    /// <summary>On every step of the overlap, the first included, whether anything moves or not.</summary>
    void OnStay(Collider own, Collider other) { }

    /// <summary>However the two were moved apart. A collider that is disabled, hidden or destroyed goes without an exit.</summary>
    void OnExit(Collider own, Collider other) { }
}
