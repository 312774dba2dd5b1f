namespace Brackenrow.Game;

/// <summary>Shows on a weapon which of the power, range and speed boosts are running.</summary>
public sealed class WeaponEffectController : Component
{
    /// <summary>The child that holds an effect for each boost, in that order.</summary>
    public const string EffectPos = "EffectPos";

    private static readonly ADBufferType[] Boosts = [ADBufferType.ad_power_time, ADBufferType.ad_range_time, ADBufferType.ad_speed_time];

    private IReadOnlyList<Node> effects = [];
    private float timer;

    protected override void OnStart() => effects = Node.FindChild(EffectPos)?.Children ?? [];

    protected override void OnFrame()
    {
        timer -= GameTime.Delta;
        if (timer > 0)
            return;

        timer = 1;
        CheckWeaponEffect();
    }

    private void CheckWeaponEffect()
    {
        for (var i = 0; i < int.Min(effects.Count, Boosts.Length); i++)
            effects[i].Active = GameApplication.App.playerData.GetADTime(Boosts[i]) > 0;
    }
}
