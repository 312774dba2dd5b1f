namespace QZ.Events;

/// <summary>
/// One channel of an event id: the payload types that its emitters send and its listeners take after the id, written as in C#
/// ("int", "HugeNum", "Action&lt;TreeType, bool&gt;"). An id with several channels carries one of these for each, and one with no
/// payload carries it empty. A listener that is on no declared channel is never called, and the tests hold every listener to these.
/// </summary>
/// <remarks>Names, not types: many payloads are the game's own types, which this library cannot see.</remarks>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true, Inherited = false)]
public sealed class PayloadAttribute(params string[] types) : Attribute
{
    public IReadOnlyList<string> Types { get; } = types;
}
