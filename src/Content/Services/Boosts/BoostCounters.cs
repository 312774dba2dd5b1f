/*
 * Fills the HUD's places with the boost counters and adds the windows of the boosts. The
 * constructor does all the wiring: each helper builds a piece of UI, and its out parameters hand
 * labels, buttons and nodes to the component that drives them. The counters held in properties are
 * created by initialisers, which run before the constructor's body, so the body can place their
 * nodes straight away. Energy starts with nothing but its type, and EnergyOffer gives it a button,
 * a label and a node.
 */
namespace Brackenrow.Content;

/// <summary>The HUD's counters of the timed boosts, and the windows that they open. Each is built active, as it counts its boost down.</summary>
public sealed class BoostCounters
{
    private BoostCounters(UiRoot ui)
    {
        var places = ui.Places;
        places.Buffs.Holding(Power.Node, Speed.Node, Range.Node);
        places.TruckBoost.Holding(Offer(ADBufferType.ad_truck_time, Icons.Truck, LocTermKeys.Boost_Truck, ButtonAnName.主界面_氮气加速));
        places.FactoryBoost.Holding(Offer(ADBufferType.ad_wood_time, Icons.Factory, LocTermKeys.Boost_Factory, ButtonAnName.主界面_车间加班));
        places.GoodsBoost.Holding(Offer(ADBufferType.ad_goods_time, Icons.Goods, LocTermKeys.Boost_Goods, ButtonAnName.主界面_极速工坊));
        // Has to come before the windows are built below, as the energy window takes this
        // indicator.
        places.EnergyBoost.Holding(EnergyOffer().Giving(out SkillTimeController indicator));
        places.Rain.Holding(Chip(Icons.Rain, out var rainTime).With(new RainListener()));
        (ui.Controller.uiMain.labelRainTimer = rainTime).Node.Add<DoubleTimeObserver>();
        places.DoubleExp.Holding(DoubleExpChip());
        ui.Windows.Holding(BoostWindows.Production(), BoostWindows.Energy(indicator));
    }

    public MainADButton Power { get; } = Buff(ADBufferType.ad_power_time, Icons.Power, Tone.Red);

    public MainADButton Speed { get; } = Buff(ADBufferType.ad_speed_time, Icons.Speed, Tone.Blue);

    public MainADButton Range { get; } = Buff(ADBufferType.ad_range_time, Icons.Range, Tone.Green);

    public MainADButton Energy { get; } = new() { adType = ADBufferType.ad_energy_time };

    public static BoostCounters Build(UiRoot ui) => new(ui);

    private static MainADButton Buff(ADBufferType type, Sprite icon, Tone tone)
    {
        var counter = new MainADButton { adType = type };
        // The counter sits on the medal's own node and also holds that medal as its panel. The
        // node is named after the enum value, such as "ad_power_time".
        Kit.Medal(icon, tone, 104).Named($"{type}").Holding(Kit.Footnote(out counter.lbRemainingTime)).As(out counter.panel).With(counter);
        return counter;
    }

    /// <summary>While the boost runs its icon throbs in a golden ring, and the time left covers its name.</summary>
    private static RectNode Offer(ADBufferType type, Sprite icon, string nameTerm, ButtonAnName name)
    {
        var counter = new MainADButton { adType = type };
        var button = HudScene.SideButton(icon, out counter.btWatchAD, Tone.Blue, nameTerm).Named($"{type}");
        // Relies on the icon being the first child that HudScene.SideButton adds. If the order
        // there changes, another part of the button will throb.
        counter.tweens = button.Children[0];
        // With AutoPlay off the icon stays still until something starts the player. Then it grows
        // to 1.16 times its size in 0.4 s, shrinks back, and repeats.
        counter.tweens.Add(new TweenPlayer(node => node.ScaleTo(new Vector3(1.16f), 0.4f).Looped().Yoyo()) { AutoPlay = false });
        var ring = Kit.Picture("Ring", Skins.Ring, 0, 0).Filling(new Insets(-6, -4, -6, -8)).Tinted(Palette.Highlight).With(new Pulse(0.04f));
        // The ring and the timer share one sheet, so that a single switch through effctTrans shows
        // or hides both. It starts hidden, which leaves the button's name in view.
        return button.With(counter).With(new ButtonAnalytics(name)).Holding(
            Kit.Sheet("Running", ring, Timer(out counter.lbRemainingTime)).As(out counter.effctTrans).Hidden(),
            VideoMark());
    }

    private RectNode EnergyOffer()
    {
        const float size = 112;
        var indicator = new SkillTimeController();
        // Fills the fields of the Energy property rather than of a new counter, so this belongs to
        // building the HUD once. The name and the timer go to the indicator as zeroTime and Time,
        // with only the name visible at first.
        var button = Kit.RoundButton(Icons.Energy, out Energy.btWatchAD, Tone.Purple, size).As(out indicator.noComplete).Holding(
            VideoMark(),
            Kit.Footnote(out _).Saying(LocTermKeys.Boost_Energy).As(out indicator.zeroTime),
            Timer(out Energy.lbRemainingTime).As(out indicator.Time).Hidden());
        // The counter, the indicator and its alpha group go on the outer area, not on the button
        // that the indicator holds as noComplete. The outer area keeps the full 112 in the layout,
        // while the empty "Foot" carries the button's offset.
        return Kit.Area("Energy", size, size, Kit.Area("Foot", 0, 0, button).At(Anchor.Center, y: -SkillTimeController.Rise))
            .With(indicator.canvasGroup = new AlphaGroup()).With(Energy).With(indicator);
    }

    private static RectNode DoubleExpChip()
    {
        var countdown = new DoubleExpTime();
        var chip = Chip(Icons.DoubleXp, out var time).As(out countdown.panel);
        // The countdown lives on the label's node but holds the whole chip as its panel.
        time.Node.Add(countdown);
        return chip;
    }

    /// <summary>
    /// The icon is 76 wide and lies at the left edge. The plate starts 30 in and its text another
    /// 48, at 78, so the time just clears the icon. Change these sizes together.
    /// </summary>
    private static RectNode Chip(Sprite icon, out Label time) => Kit.Sheet("Chip",
        Kit.Picture("Plate", Skins.Pill(Tone.Cream, 62), 0, 0).Filling(new Insets(30, 4, 16, 10))
            .Holding(Kit.Text(out time, TextStyle.Body with { Size = 36 }).Filling(new Insets(48, 10, 14, 0))),
        Kit.Icon(icon, 76).Against(Anchor.Left));

    private static RectNode Timer(out Label time) =>
        Kit.Picture("Timer", Skins.Pill(Tone.Green, 58), 160, 58).At(Anchor.Bottom, y: -2)
            .Holding(Kit.Text(out time, TextStyle.Outlined(32, Tone.Green.Ink), 130).At(Anchor.Center, y: 6));

    private static RectNode VideoMark() => Kit.Icon(Icons.Video, 50).At(Anchor.TopRight, -14, -14);
}
