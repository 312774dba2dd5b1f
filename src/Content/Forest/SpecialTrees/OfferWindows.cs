/*
 * Builds the buff offer and the reward offer as modal windows and hands both to the UI. Each sets
 * a plain choice with an ordinary button beside a better one with a video button, through the
 * shared Choices row. The out arguments write the new labels, images and buttons straight into the
 * view's fields, so these are filled before the view is attached.
 */
namespace Brackenrow.Content;

/// <summary>The two windows in which a special tree's reward is chosen.</summary>
public static class OfferWindows
{
    /// <summary>
    /// Used for the buttons and for what stands above them, so that each column keeps one width.
    /// </summary>
    private const float ChoiceWidth = 368;

    public static void Build(UiRoot ui) => ui.Windows.Holding(Buff(new UISuperTreeWindow()), Reward(new UISuperTreeRewardWindow()));

    private static RectNode Buff(UISuperTreeWindow view)
    {
        var window = Kit.Window(out view.text_title, out view.btn_close,
            Kit.Showcase(Kit.Portrait(null, out view.img, Tone.Snow).Giving(out view.imgBG)),
            Kit.Heading(out view.text_buff),
            Kit.Caption(out view.text_des),
            Choices(view, Duration(out view.text_normal), Duration(out view.text_super), out var videoCaption));
        // This caption gets its text here, whereas the reward window keeps its own in the view.
        videoCaption.RectNode.Saying("D_specialTrees_ad_tips_1");
        return window.Modal().Named("Buff offer").With(view);
    }

    private static RectNode Reward(UISuperTreeRewardWindow view) => Kit.Window(out view.text_title, out view.btn_close,
        Kit.Caption(out view.text_des),
        Choices(view, Heap(out view.img, out view.text_buff, Tone.Blue), Heap(out view.img2, out view.text_super, Tone.Gold), out view.text_btnAd))
        .Modal().Named("Reward offer").With(view);

    private static RectNode Choices(OfferWindow view, RectNode plain, RectNode better, out Label videoCaption) => Kit.Row(
        Kit.Column(plain, Kit.Button(out view.btn_normal, "Btn_Get", Tone.Green, ChoiceWidth, 140)),
        Kit.Column(better, Kit.VideoButton(out _, out videoCaption, ChoiceWidth, 140)
            .With(view.adbtn = new SimpleRewardVideoButton()).With(new ButtonAnalytics(default))));

    private static RectNode Duration(out Label seconds) =>
        Kit.Strip(Kit.Icon(Icons.Clock, 72), Kit.Text(out seconds, TextStyle.Heading).Growing()).Wide(ChoiceWidth);

    private static RectNode Heap(out Image icon, out Label amount, Tone tone) =>
        Kit.Column(Kit.Portrait(null, out icon, tone), Kit.Number(out amount, 76, ChoiceWidth));
}
