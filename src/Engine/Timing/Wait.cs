/*
 * Holds a deadline on each of two clocks and an optional condition; a factory sets at most one,
 * and IsOver needs all three satisfied.
 */
namespace Brackenrow.Engine;

/// <summary>What a routine yields. Every wait lasts until the next step at least.</summary>
public readonly struct Wait
{
    private readonly double gameDeadline;
    private readonly double unscaledDeadline;
    private readonly Func<bool>? condition;

    private Wait(double gameDeadline = 0, double unscaledDeadline = 0, Func<bool>? condition = null)
    {
        this.gameDeadline = gameDeadline;
        this.unscaledDeadline = unscaledDeadline;
        this.condition = condition;
    }

    public static Wait Frame => default;

    /// <summary>
    /// Reading this calls the condition afresh, but only after both deadlines pass.
    /// </summary>
    internal bool IsOver => GameTime.Now + GameTime.Slack >= gameDeadline
        && GameTime.UnscaledNow + GameTime.Slack >= unscaledDeadline
        && (condition is null || condition());

    /// <summary>
    /// Counts from this call, not from the yield: 2 seconds requested at 10 ends at 12.
    /// </summary>
    public static Wait Seconds(float seconds) => new(gameDeadline: GameTime.Now + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(unscaledDeadline: GameTime.UnscaledNow + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
