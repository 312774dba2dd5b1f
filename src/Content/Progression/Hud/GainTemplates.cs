/*
 * Fills QZResources with templates for the labels, icons and puffs that show a gain. Each template
 * wraps a function that builds a new node, so nothing is built here beforehand.
 */
namespace Brackenrow.Content;

/// <summary>The labels, icons and sparkles that show a gain.</summary>
public static class GainTemplates
{
    /// <summary>
    /// One GainLanes is made here and captured by the wood label's template, so that all wood
    /// labels share its count of places; coin labels get no steering.
    /// </summary>
    public static void AddTo(QZResources resources)
    {
        (resources.coinRes, resources.woodRes) = (Label(Icons.Coin), Label(Icons.Wood, new GainLanes()));
        (resources.coinObj, resources.diamondObj, resources.woodObj) = (Icon(Icons.Coin), Icon(Icons.Gem), Icon(Icons.Wood));
        resources.buffFlyEffects = [Puff(Tone.Gold), Puff(Tone.Green), Puff(Tone.Blue)];
    }

    /// <summary>One burst of stars, about two units across.</summary>
    public static ParticleEffect Sparkles(Tone tone) => new()
    {
        Seconds = 0.1f,
        Burst = 14,
        Flat = true,
        Unscaled = true,
        Life = (0.4f, 0.7f),
        Speed = (2.5f, 5),
        Drag = 4,
        Size = (0.3f, 0.55f),
        SizeOverLife = [0.6f, 1, 0],
        Spin = (-120, 120),
        Colors = [tone.Face.Light, Color.White],
        Sprite = Skins.Sparkle,
    };

    /// <summary>
    /// The drop must exist before the label, which writes into its field and then carries it as a
    /// component.
    /// </summary>
    private static Template Label(Sprite icon, GainLanes? lanes = null) => new(() =>
    {
        var drop = new CoinDrop();
        var label = Kit.Reward(icon, out drop.label, size: 56).With(drop);
        return lanes is null ? label : label.With(lanes.Steering(drop));
    });

    private static Template Icon(Sprite icon) => new(() => Kit.Icon(icon, 88));

    private static Template Puff(Tone tone) => new(() => new Node("Puff") { Layer = Layer.UI }.Add(new ParticleEmitter(Sparkles(tone))).Node);
}
