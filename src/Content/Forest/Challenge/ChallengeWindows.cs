/*
 * Builds the four windows of the challenge around view objects that the caller made. The Kit calls
 * write buttons, labels and panels into the view's fields through out parameters and As, and With
 * attaches the view to its window. The three result windows share Result, which stacks portrait,
 * text, rewards and then the buttons; Entry has its own layout but uses the same Rewards and Video
 * helpers.
 */
using static Brackenrow.Game.SimpleRewardVideoButton;

namespace Brackenrow.Content;

/// <summary>The challenge's entry window and its three result windows.</summary>
public static class ChallengeWindows
{
    /// <summary>
    /// Amounts and fragment names share this width, so that the two rows of three line up in
    /// columns.
    /// </summary>
    private const float CellWidth = 228;
    private const float PortraitSize = 240;

    /// <summary>
    /// The view gets the locked notice and the unlocked panel as separate nodes, and inside the
    /// latter the plain entry, the video entry and the note about video entries. None of them is
    /// hidden here, so choosing among them is left to the view.
    /// </summary>
    public static RectNode Entry(UIChallenge view) => Kit.Window(out view.level, out view.btClose,
        Kit.Column(
            Kit.Portrait(Icons.Lock, Tone.Grey, PortraitSize),
            Kit.Heading(LocTermKeys.Challenge_Locked),
            Kit.Caption(LocTermKeys.Challenge_LockedStory)).As(out view.Tips),
        Kit.Column(
            Kit.Caption(LocTermKeys.D_Challenge_UI_desc_5),
            Rewards(out view.rewards),
            Kit.Column(4,
                Kit.Caption(LocTermKeys.D_Challenge_UI_Button_desc_2),
                Kit.Button(out view.Enter, LocTermKeys.D_Challenge_UI_Button_text_1)).As(out view.NoAdvEnter),
            Kit.Column(4,
                Kit.Caption(out view.Numtext),
                Video(LocTermKeys.D_Challenge_UI_Button_text_1, RewardVideoName.Challeng_Enter, out view.VidBtn)).As(out view.AdvEnter),
            Kit.Caption(LocTermKeys.Challenge_NoVideoEntries).Tinted(Palette.Loss).As(out view.TimesTip)).As(out view.UnLockInfoPanel))
        .Docked().With(view);

    public static RectNode Success(UIChallengeBalance view)
    {
        view.fanfare = Sounds.Once(Clips.Fanfare);
        var portrait = Kit.Portrait(TreasureBox.All[^1].OpenIcon, Tone.Purple, PortraitSize);
        return Result(view, LocTermKeys.D_Challenge_end_title_1, Kit.Showcase(portrait), LocTermKeys.D_Challenge_UI_desc_3,
            Kit.Button(out view.Exit, LocTermKeys.Btn_Get));
    }

    public static RectNode Fail(UIChallengeFail view) =>
        Result(view, LocTermKeys.D_Challenge_end_title_2, Kit.Portrait(Icons.Clock, Tone.Blue, PortraitSize), LocTermKeys.D_Challenge_UI_desc_4,
            Video(LocTermKeys.D_Challenge_UI_Button_text_3, RewardVideoName.Challeng_time, out view.VidBtn), LeaveButton(view));

    public static RectNode Leave(UIChallengeOut view) =>
        Result(view, LocTermKeys.Challenge_LeaveTitle, Kit.Portrait(Icons.Exit, Tone.Gold, PortraitSize), LocTermKeys.Challenge_LeaveText,
            Kit.Button(out view.Continue, LocTermKeys.Challenge_Continue), LeaveButton(view));

    /// <summary>
    /// The buttons arrive already made, so their fields on the view are set before this runs; the
    /// rewards are filled in here. Exit has to come from the caller: Success makes its own, while
    /// Fail and Leave use LeaveButton.
    /// </summary>
    private static RectNode Result(ChallengeResultWindow view, string title, RectNode portrait, string text, params Node[] buttons) =>
        Kit.Window(title, [portrait, Kit.Body(text), Rewards(out view.rewards), .. buttons]).Modal().With(view).HiddenAtStart();

    private static RectNode LeaveButton(ChallengeResultWindow view) =>
        Kit.Button(out view.Exit, LocTermKeys.Challenge_Leave, Tone.Red, width: 360, height: 112);

    private static RectNode Video(string term, RewardVideoName placement, out SimpleRewardVideoButton video) =>
        Kit.VideoButton(out _, term, height: 140).Playing(placement, ButtonAnName.挑战林场).Giving(out video);

    private static RectNode Rewards(out RewardList list)
    {
        // The list must exist before the cells, which store their items in its fields.
        list = new RewardList();
        return Kit.Section(
            Kit.Row(Amount(Icons.Wood, out list.wood), Amount(Icons.Coin, out list.glod), Amount(Icons.Gem, out list.gem)),
            Kit.Row(Fragment(out list.PetDebris), Fragment(out list.SkillDebris), Fragment(out list.MarketDebris))).With(list);
    }

    private static RectNode Amount(Sprite icon, out UIIconItem item)
    {
        item = new UIIconItem();
        return Kit.Column(-8, Kit.Icon(icon, 96), Kit.Text(out item.itemnum, TextStyle.Outlined(50), CellWidth).Tinted(Palette.Highlight)).With(item);
    }

    private static RectNode Fragment(out UIItem item)
    {
        item = new UIItem();
        return Kit.Column(0,
            CardPieces.Fragment(out item.fexibleFragment, 156).Holding(Kit.Badge(out item.Num).At(Anchor.BottomRight, -20, 26)),
            Kit.Text(out item.Name, TextStyle.Caption with { Size = 28 }, CellWidth)).With(item);
    }
}
