namespace Brackenrow.Content;

/// <summary>Sends gain labels that come in quick succession to places of their own, either side of the lumberjack's head.</summary>
public sealed class GainLanes
{
    private const int Count = 8;
    private const float LeapSeconds = 0.45f, LingerSeconds = 0.8f;

    private int next, showing;

    public Component Steering(CoinDrop drop) => new Steer(this, drop);

    private Vector3 Take()
    {
        if (showing++ == 0)
            next = 0;

        var (row, side) = int.DivRem(next++ % Count, 2);
        return new Vector3(side == 0 ? 165 : -165, 220 + row * 80, 0);
    }

    private sealed class Steer(GainLanes lanes, CoinDrop drop) : Component
    {
        protected override void OnEnable() => drop.SetAnimationValue(LeapSeconds, LingerSeconds, lanes.Take(), Vector3.Up * 40);

        protected override void OnDisable() => lanes.showing--;
    }
}
