/*
 * Puts the house and its zone on the map and builds the window that belongs to that building type.
 * Build creates the UIHouse view first and gives it to the controller; the section builders then
 * fill its fields through out parameters while the window is being put together. Saplings and Rain
 * share that view, while DoubleExp makes one of its own and hangs it on its section. Rain and
 * DoubleExp both get their layout from Offer, so a change there shows in the two of them.
 */
using static Brackenrow.Game.SimpleRewardVideoButton;

namespace Brackenrow.Content;

/// <summary>The house on its plot, and its window: saplings above, rain and double experience below.</summary>
public static class HouseScene
{
    private const float Inside = Kit.ContentWidth - 48;

    public static void Build(UiRoot ui)
    {
        var house = new Node("House") { Position = MapPlan.House.Center };
        HouseModel.AddTo(house);
        house.AddZone(UITrigger.BuildingType.House, MapPlan.House.Zone, Icons.Tree);

        // The same object goes to the controller here and to the window through With below, so the
        // controls that the sections store in it are the ones the controller finds.
        var view = ui.Controller.uiHome = new UIHouse { heightLightColor = Palette.Gain, inactivatedColor = Palette.SoftText };
        ui.Windows.Holding(Kit.Window(out view.lbTitle, close: out view.btClose, Saplings(view), Rain(view), DoubleExp())
            .Docked().With(view).WindowOf(UITrigger.BuildingType.House));
    }

    /// <summary>
    /// Both texts are 112 narrower than the section's inside, which leaves room for the icon's 96
    /// and a small gap. The reduceText number starts hidden and is held by the inventory label, so
    /// it keeps its place at that label's right end.
    /// </summary>
    private static RectNode Saplings(UIHouse view) => Kit.Section(
        Kit.Line(Kit.Icon(Icons.Tree, 96), Kit.Column(0,
            LeftText(out view.lbTitleBuyTree, TextStyle.Body, Inside - 112),
            LeftText(out view.lbDesBuyTree, TextStyle.Caption with { Size = 32 }, Inside - 112))).Wide(Inside),
        Kit.Row(
            Kit.Column(0,
                Kit.Slider(out view.buyTreeSlider, wholeNumbers: true, width: 380),
                Kit.Text(out view.lbTitleInventoryTree, TextStyle.Caption, 300).Holding(
                    Kit.Number(out view.reduceText, 44).Tinted(Tone.Red.Face.Light).At(Anchor.Right, 14, 24).Hidden())),
            Kit.PriceButton(Icons.Coin, out view.btBuy, out view.lbButtonBuyNeedCoin, out view.lbButtonBuy, width: 320, height: 156)
                .With(new ButtonAnalytics(ButtonAnName.购买树苗)),
            Kit.VideoButton(out _, LocTermKeys.D_BuyTree_button_1, 320, 120).Playing(RewardVideoName.InvertoryAdd, ButtonAnName.库存)
                .Giving(out view.btInvertory).As(out view.addInvertory)));

    private static RectNode Rain(UIHouse view)
    {
        var offer = Offer(Icons.Rain, out view.lbTitleAutoRain, LocTermKeys.Tip_ArtificialRainfall,
            Kit.Bar(out view.remainingTimeProgress, out var time, Tone.Blue, width: 380, height: 56).As(out view.rainTime),
            VideoButton(out view.btAdForActive).Playing(RewardVideoName.RenGongJiangYu, ButtonAnName.人工降雨)
                .Giving(out view.rainAdButton).WithGemBonus(out view.lbDiamond));
        // The label comes out of the bar that is built among Offer's arguments, so the timer can
        // only be added after that call. It sits on the label's own node and writes minutes and
        // seconds there.
        view.cDTimer = time.Node.Add(new CDTimer { text = time, type = CDTimer.TimerType.t_mm_ss });
        return offer;
    }

    private static RectNode DoubleExp()
    {
        var view = new UIHouseDoubleExp { heightLightColor = Palette.Gain, inactivatedColor = Palette.SoftText };
        return Offer(Icons.DoubleXp, out view.EXPlbtip, LocTermKeys.D_DoubleXp_desc_1,
            Kit.Bar(out view.EXPTimeProgress, out view.EXPlbTitleAuto, Tone.Gold, width: 380, height: 56).As(out view.EXPTime),
            VideoButton(out view.EXPbtAdForActive).Playing(RewardVideoName.ad_exp_time, ButtonAnName.双倍经验)
                .WithGemBonus(out view.EXPDiamondReward)).With(view);
    }

    /// <summary>
    /// The icon's 60, the gap of 8 and the title's 312 add up to 380, the width of the bar that
    /// both callers pass. Change one of these and the others must follow, or the column's rows no
    /// longer line up.
    /// </summary>
    private static RectNode Offer(Sprite icon, out Label title, string effectTerm, RectNode bar, RectNode button) => Kit.Section(Kit.Row(
        Kit.Column(6,
            Kit.Row(8, Kit.Icon(icon, 60), LeftText(out title, TextStyle.Body with { Size = 34 }, 312)),
            LeftText(out _, TextStyle.Caption with { Size = 30 }, 372).Saying(effectTerm),
            bar),
        button));

    private static RectNode VideoButton(out Button button) => Kit.VideoButton(out button, LocTermKeys.Boost_TenMinutes, 320, 128);

    private static RectNode LeftText(out Label label, TextStyle style, float width) => Kit.Text(out label, style, width).Aligned(Anchor.Left);
}
