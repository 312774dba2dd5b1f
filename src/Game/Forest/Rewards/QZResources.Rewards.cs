namespace Brackenrow.Game;

// What shows a gain on the HUD.
public sealed partial class QZResources
{
    /// <summary>Gain labels, each with a <see cref="CoinDrop"/>.</summary>
    public Template coinRes = null!, woodRes = null!;

    /// <summary>The icons of a burst.</summary>
    public Template coinObj = null!, diamondObj = null!, woodObj = null!;

    /// <summary>Sparkles for the arrival of the Power, Speed and Range buffs, to be scaled by about 100. The first also opens a burst.</summary>
    public List<Template> buffFlyEffects = [];
}
