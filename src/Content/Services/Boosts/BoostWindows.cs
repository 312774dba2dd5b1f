/*
 * Builds the two windows behind the boost offers, both modal and hidden at the start. Each method
 * creates a view, lets the out parameters of the kit's pieces fill its fields, and adds it to the
 * finished window. The truck, the factory and the goods share the production window, while the
 * energy window serves its boost alone and works with the indicator from the HUD.
 */
using static Brackenrow.Game.SimpleRewardVideoButton;

namespace Brackenrow.Content;

/// <summary>The windows that the HUD's boost buttons open.</summary>
public static class BoostWindows
{
    public static RectNode Production()
    {
        var view = new UIADBufferWindow();
        // The three pictures lie on the same spot of one tile, each in a field of its own, so that
        // the view can leave only the fitting one visible.
        return Kit.Window(out view.text_title, close: out view.btn_close,
                Kit.Showcase(Kit.Tile(Tone.Gold).Holding(
                    Subject(Icons.Truck).As(out view.icon_1),
                    Subject(Icons.Factory).As(out view.icon_2),
                    Subject(Icons.Goods).As(out view.icon_3))),
                Kit.Caption(out view.text_des),
                Kit.Compare(Icons.Speed, out view.text_xiaolv, out view.text_buffOld, out view.text_buffNew),
                BoostPieces.TimeLeft(out view.text_time).As(out view.timeLine),
                Kit.Spacer(12),
                Kit.VideoButton(out _, LocTermKeys.Boost_FiveMinutes).Playing(RewardVideoName.ad_truck_time, ButtonAnName.氮气加速)
                    .Giving(out view.adbtn).WithGemBonus(out view.text_DiamondReward))
            .Named("Boost window").Modal().With(view).HiddenAtStart();
    }

    public static RectNode Energy(SkillTimeController indicator)
    {
        // The view needs the very indicator that stands in the HUD, which is why the HUD's energy
        // button is built first and passed in.
        var view = new UIEnergyBuffWindow { btskill = indicator };
        // The comparison's two value labels are kept in locals, not in the view: they are fixed at
        // 1 and 2 below, as this boost always doubles.
        var window = Kit.Window(LocTermKeys.D_ad_whirlwind_UI_title_1, close: out view.btn_close,
            Kit.Showcase(Kit.Portrait(Icons.Energy, Tone.Purple)),
            Kit.Caption(LocTermKeys.D_ad_whirlwind_UI_desc_2),
            Kit.Compare(Icons.Skill, LocTermKeys.D_ad_whirlwind_UI_desc_1, out var plain, out var boosted),
            BoostPieces.TimeLeft(out view.residuetime).As(out view.residueLine),
            Kit.VideoButton(out _, LocTermKeys.Boost_TenMinutes).Playing(RewardVideoName.ad_energy_time, ButtonAnName.双倍能量)
                .Giving(out view.adbtn),
            Kit.Caption(LocTermKeys.D_ad_whirlwind_UI_desc_3));
        (plain.Text, boosted.Text) = ("1", "2");
        return window.Named("Energy window").Modal().With(view).HiddenAtStart();
    }

    private static RectNode Subject(Sprite icon) => Kit.Icon(icon, 230).At(Anchor.Center, y: 12);
}
