/*
 * Shows the offer of a timed buff and hands the answer to the callback that came with the opening
 * event. It pays nothing itself: OfferWindow calls GetReward, which passes on the buff's tree kind
 * and whether a video was watched. With SpecialTreeCtr.AddBuff as the callback, that flag picks
 * the longer duration.
 */
namespace Brackenrow.Game;

/// <summary>Offers a buff for its plain time, or for longer after a video.</summary>
public sealed class UISuperTreeWindow : OfferWindow
{
    public Label text_buff = null!;
    public Label text_normal = null!;
    public Label text_super = null!;
    public Image imgBG = null!;

    private Action<Tree.TreeType, bool>? _action;

    /// <summary>
    /// Follows currType, so it is right only after Open has set it; First throws if no buff has
    /// that type.
    /// </summary>
    private SpecialBuff Buff => SpecialBuff.All.First(buff => buff.Boost == currType);

    protected override void GetReward(bool ad) => _action?.Invoke(Buff.Kind, ad);

    [RadioEvent(QZEvent.OPEN_AD_WINDOW)]
    private void HandleOffline(int eventid, ADBufferType aDType, Action<Tree.TreeType, bool> action)
    {
        // Relies on the enum's order: the buff offers must come no later than ad_range_time, and
        // the others after it.
        if (aDType > ADBufferType.ad_range_time)
            return;

        var (button, title, name, description, color) = aDType switch
        {
            ADBufferType.ad_power_time =>
                (ButtonAnName.力量buff奖励, LocTerms.SuperTreeTitle_1, LocTerms.Power_Atk, LocTerms.D_specialTrees_ad_desc_3, AllColor.PowerBuffBack),
            ADBufferType.ad_speed_time =>
                (ButtonAnName.攻速buff奖励, LocTerms.SuperTreeTitle_2, LocTerms.Speed_Atk, LocTerms.D_specialTrees_ad_desc_4, AllColor.SpeedBuffBack),
            _ => (ButtonAnName.范围buff奖励, LocTerms.SuperTreeTitle_3, LocTerms.Range_Atk, LocTerms.D_specialTrees_ad_desc_5, AllColor.RangeBuffBack),
        };
        _action = action;
        Open(aDType, button);

        // Comes after Open, since Buff reads currType. The row is found by position, so the table
        // must list its rows in the numeric order of TreeType.
        var row = GameApplication.App.ReadTablesManager.specialTreeConfs[(int)Buff.Kind];
        (text_title.Text, text_buff.Text, text_des.Text) = (title, $"{name} X2", Fill(description, row.normalDuration));
        (text_normal.Text, text_super.Text) = (Fill(LocTerms.SuperTreeAdTime, row.normalDuration), Fill(LocTerms.SuperTreeAdTime, row.adDuration));
        (img.Sprite, imgBG.Color) = (QZResources.Instance.adBuffIconList[aDType], color);

        static string Fill(string text, int seconds) => string.Format(null, text, seconds);
    }
}
