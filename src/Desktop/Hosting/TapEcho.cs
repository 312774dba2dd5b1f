namespace Brackenrow.Desktop;

/// <summary>
/// Some displays report a tap twice: a second press and release come a fraction of a millisecond after the first, at the same
/// spot. Nobody taps that fast, so the second is dropped; otherwise it would click whatever the first click revealed.
/// </summary>
public sealed class TapEcho
{
    /// <summary>The quickest double tap of a hand takes several times this.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromMilliseconds(25);

    private const float Reach = 2;

    private TimeSpan releasedAt = TimeSpan.MinValue;
    private Vector2 releasedWhere;
    private bool dropping;

    /// <summary>Whether a press is the echo of the last release, which is dropped with its own release.</summary>
    /// <param name="at">When the event happened, by the clock that stamps them all.</param>
    public bool IsEchoedPress(TimeSpan at, Vector2 where) =>
        dropping = releasedAt != TimeSpan.MinValue && at - releasedAt < Window && Vector2.Distance(where, releasedWhere) <= Reach;

    /// <summary>Whether a release belongs to a dropped press.</summary>
    public bool IsEchoedRelease(TimeSpan at, Vector2 where)
    {
        if (dropping)
        {
            dropping = false;
            return true;
        }

        (releasedAt, releasedWhere) = (at, where);
        return false;
    }
}
