/*
 * Creates UIMain, the component that holds the HUD's widgets, and fills its fields while placing
 * counters, options, album and bag on their places. It then supplies the icons and gain templates
 * to QZResources and has the loading panel and the idol window built. CardScene reads the album
 * button and its area from the same UIMain, so it has to run after this.
 */
namespace Brackenrow.Content;

/// <summary>The HUD's own pieces, on their <see cref="HudPlaces"/>.</summary>
public static class HudScene
{
    private const float ButtonSize = HudPlaces.ButtonSize;

    public static void Build(UiRoot ui, QZResources resources)
    {
        // The HUD is stored on the controller before its pieces are made, and switchUI lists the
        // three layers it holds.
        var hud = ui.Controller.uiMain = ui.Hud.Add(new UIMain { switchUI = [ui.Counters, ui.Hud, ui.WorldLabels] });
        ui.Counters.Holding(Kit.Row(28,
            Kit.Counter(Icons.Coin, out hud.labelCoin, 326),
            Kit.Counter(Icons.Gem, out hud.labelDiamond, 326),
            Kit.Counter(Icons.Wood, out hud.labelTree, 326)).Against(Anchor.Top, y: -28));

        ExperienceBar.Build(hud, ui.Places.HomeLevelContainer);
        // The gear and the closing arrow share place 0, while the other three line up to their
        // left.
        ui.Places.Settings.Holding(
            Kit.Area("Options", 108, 108,
                OptionButton(Icons.Language, out hud.btLanguage, place: 3),
                OptionButton(Icons.VibrationOn, out hud.btVibration, place: 2),
                OptionButton(Icons.SoundOn, out hud.btSound, place: 1),
                OptionButton(Icons.ArrowRight, out hud.btCloseOptions, place: 0),
                OptionButton(Icons.Gear, out hud.btOpenOptions, place: 0)),
            SideButton(Icons.Gift, out hud.btnMore, Tone.Red, LocTermKeys.Hud_MoreGames));
        // The area around the button, not the button itself, becomes fragmentParent, which the
        // card popup takes as its target.
        ui.Places.Album.Holding(Kit.Area("BT_Card", ButtonSize, ButtonSize,
            SideButton(Icons.Album, out hud.btnCollect, Tone.Blue, LocTermKeys.Hud_Cards),
            Kit.Sheet("Highlight", Twinkle(-52, 48, 76), Twinkle(62, 4, 56), Twinkle(-62, -22, 44)).Hidden()).As(out hud.fragmentParent));
        // Two fields differ only in case here: btnbag is the Button, btnBag the node that carries
        // it.
        ui.Places.Bag.Holding(SideButton(Icons.Bag, out hud.btnbag, Tone.Purple, LocTermKeys.Hud_Bag).As(out hud.btnBag));

        (resources.soundOn, resources.soundOff) = (Icons.SoundOn, Icons.SoundOff);
        (resources.vibrationOn, resources.vibrationOff) = (Icons.VibrationOn, Icons.VibrationOff);
        GainTemplates.AddTo(resources);
        LoadingPanel.Build(ui);
        IdolWindow.Build(ui);
    }

    /// <summary>A round button for a side column. Children: 0 the icon, 1 the footnote.</summary>
    public static RectNode SideButton(Sprite icon, out Button button, Tone tone, string term) =>
        Kit.RoundButton(icon, out button, tone, ButtonSize).Holding(Kit.Footnote(out _).Saying(term));

    /// <summary>
    /// Dividing the size by 120 gives each sparkle a pulse of its own: 0.63, 0.47 and 0.37 for the
    /// three above.
    /// </summary>
    private static RectNode Twinkle(float x, float y, float size) =>
        Kit.Icon(Skins.Sparkle, size).Tinted(Palette.Highlight).At(Anchor.Center, x, y).With(new Pulse(0.25f, size / 120));

    /// <summary>
    /// Steps of 120 leave 12 between buttons 108 wide, so place 3 sits at x -360.
    /// </summary>
    private static RectNode OptionButton(Sprite icon, out Button button, int place) =>
        Kit.RoundButton(icon, out button, size: 108).At(Anchor.Center, x: -120 * place).With(new AlphaGroup());
}
