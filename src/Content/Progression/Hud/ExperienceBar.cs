/*
 * Builds the level badge, the experience bar and the upgrade button, and hands their parts to the
 * fields of UIMain, which holds them from then on. Build makes the bar first, then the overlays on
 * its track and the rail for flying orbs, and hangs it all on the given place last.
 */
namespace Brackenrow.Content;

/// <summary>The forest's level and experience, and the button that appears beside a full bar.</summary>
public static class ExperienceBar
{
    /// <summary>
    /// Canvas units; Glitter derives its spread from the same width.
    /// </summary>
    private const float Width = 334, Height = 56;

    public static void Build(UIMain hud, RectNode place)
    {
        // The track is not handed out by Kit.Bar, so it is reached as the parent of the fill.
        var bar = Kit.Bar(out var fill, out hud.labelTreeLevel100, Tone.Blue, Width, Height).Against(Anchor.TopLeft, 166, -24);
        (hud.expProgress, hud.expProgressBG) = (fill.RectNode, (RectNode)fill.Node.Parent!);
        var track = hud.expProgressBG.Holding(
            Kit.Picture("Full", Skins.Fill(Tone.Gold, fill.RectNode.Height), 0, 0).Filling().As(out hud.expProgressFull),
            Kit.Sheet("Doubled", Glitter()).As(out hud.doubleExpEffect).Hidden());

        var rail = Kit.Area("Rail", 0, 0).At(Anchor.Left, x: 5);
        // Scaled so that OrbRailLength units along the rail span exactly the track's width,
        // whatever size the bar has.
        rail.LocalScale = new Vector3(track.Width / UIMain.OrbRailLength);
        hud.flyEXPParent = rail.AddPoint("Orbs");
        hud.expUpEffect = OnCanvas(hud.flyEXPParent, GainTemplates.Sparkles(Tone.Blue), scale: 50);
        // Without this the sparkles would burst whenever their node is enabled.
        hud.expUpEffect.PlayOnEnable = false;

        place.Holding(
            bar.Holding(rail),
            Kit.Picture("Level", Skins.Pill(Tone.Gold, 76), 164, 76).Against(Anchor.TopLeft, 34, -18)
                .Holding(Kit.Text(out hud.labelTreeLevel, TextStyle.Outlined(38), 112).At(Anchor.Center, 16, 6)),
            Kit.Icon(Icons.Tree, 84).Against(Anchor.TopLeft, 0, -6),
            Kit.Area("Upgrade", 0, 0, UpgradeButton(hud)).At(Anchor.TopRight, 190, -58).With(new Pulse(0.04f)));
    }

    private static RectNode UpgradeButton(UIMain hud) =>
        Kit.IconButton(Icons.ArrowUp, out hud.btn_upgrade, out _, Tone.Gold, 330, 116).Saying(LocTermKeys.D_Button_Upgrade).With(new PopIn());

    /// <summary>
    /// The box reaches 334 / 200 - 0.1 = 1.57 units, which the scale of 100 turns into 157 on the
    /// canvas, ten short of half the bar's width.
    /// </summary>
    private static Node Glitter() => OnCanvas(null, new ParticleEffect
    {
        Loops = true,
        Rate = 14,
        Flat = true,
        Shape = EmitterShape.Box,
        Extent = new Vector3(Width / 200 - 0.1f, 0.2f, 0),
        Life = 0.8f,
        Size = (0.25f, 0.45f),
        SizeOverLife = [0, 1, 0],
        Colors = [Palette.Highlight, Color.White],
        Sprite = Skins.Sparkle,
    }, scale: 100).Node;

    private static ParticleEmitter OnCanvas(Node? parent, ParticleEffect effect, float scale) =>
        new Node("Sparkles", parent) { Layer = Layer.UI, LocalScale = new Vector3(scale) }.Add(new ParticleEmitter(effect));
}
