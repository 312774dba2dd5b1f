namespace QZ.Events;

/// <summary>One callback's registration on a channel.</summary>
internal sealed class RadioListener<THandler>(THandler h, int priority, bool acceptOnce)
{
    public readonly THandler h = h;
    public int priority = priority;
    public bool acceptOnce = acceptOnce;

    /// <summary>Never called again, and removed when the outermost send ends.</summary>
    public bool purging;
}
