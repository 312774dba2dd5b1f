namespace Brackenrow.Game;

/// <summary>Makes the HUD's bag button wobble now and then.</summary>
public sealed class BagIconAnimation : Component
{
    private const float Interval = 30;

    public Node iconPos = null!;

    protected override void OnStart() => Every(Interval, () => iconPos.Wobble(), firstAfter: 2 * Runtime.StepSeconds);
}
