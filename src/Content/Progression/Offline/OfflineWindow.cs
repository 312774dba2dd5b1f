/*
 * Builds the hidden modal window that shows the time away and the coins earned, with a button to
 * double them for a video. UIOffline receives the widgets as they are made, and UIOfflineView sits
 * beside it on the same node.
 */
namespace Brackenrow.Content;

/// <summary>The window that pays for the time away.</summary>
public static class OfflineWindow
{
    public static RectNode Build()
    {
        var widgets = new UIOffline();
        return Kit.Window(LocTermKeys.Offline_title, close: out widgets.btn_close,
                Kit.Showcase(Kit.Tile().Holding(Coin(-62, -34, 140), Coin(62, -34, 140), Coin(0, 38, 176))),
                Kit.Caption(LocTermKeys.Offline_text_1),
                Kit.Stat(Icons.Clock, LocTermKeys.OfflineTime, out widgets.text_time),
                Kit.Stat(Icons.Coin, LocTermKeys.OfflineEarnings, out widgets.text_reward),
                Kit.Spacer(4),
                BoostPieces.DoubleButton(Icons.Coin, out widgets.btn_reward, out widgets.text_reward_double, width: 560)
                    .Playing(SimpleRewardVideoButton.RewardVideoName.OfflineAward, ButtonAnName.离线收益))
            .Named("Offline window").Modal().With(widgets).With(new UIOfflineView()).HiddenAtStart();
    }

    /// <summary>
    /// The outer coins, 140 wide with centres 124 apart, overlap slightly; the larger third is
    /// added after them.
    /// </summary>
    private static RectNode Coin(float x, float y, float size) => Kit.Icon(Icons.Coin, size).At(Anchor.Center, x, y);
}
