/*
 * Shows the offer of wood or gems and pays out the answer. The opening event brings the plain
 * amount, which is kept until OfferWindow calls GetReward, so the player is paid from the same
 * number that the labels showed. Gems are drawn at random, and drawing again at payment could give
 * another sum.
 */
namespace Brackenrow.Game;

/// <summary>Offers wood or gems, and three times as much for a video.</summary>
public sealed class UISuperTreeRewardWindow : OfferWindow
{
    private const int VideoFactor = 3;

    public Label text_buff = null!;
    public Label text_super = null!;
    public Label text_btnAd = null!;
    public Image img2 = null!;

    private HugeNum currNum;

    protected override void GetReward(bool ad)
    {
        // With 5 gems on offer, the plain button pays 5 and a watched video 15.
        var (app, amount) = (GameApplication.App, ad ? currNum * VideoFactor : currNum);
        if (currType == ADBufferType.ad_gem_reward)
        {
            app.playerData.AddDiamond(amount, "钻石奖励树");
            app.flycoin.AwardFlyFunc(AwardType.Diamond, Node);
        }
        else
        {
            app.playerData.WoodValue += amount;
            UIMain.instance.DropAnimation(amount, isPlayer: true);
            app.flycoin.AwardFlyFunc(AwardType.wood, Node);
        }

        // Wood and gems send no buff icon flying, so the turn is passed on here.
        SpecialTreeFlyPos._instance.FinishAction();
    }

    [RadioEvent(QZEvent.OPEN_AD_WINDOW)]
    private void HandleOffline(int eventid, ADBufferType aDType, HugeNum num)
    {
        // The buff window listens for the same event, but takes a callback where this one takes an
        // amount.
        if (aDType is not (ADBufferType.ad_wood_reward or ADBufferType.ad_gem_reward))
            return;

        var (button, title, description) = aDType == ADBufferType.ad_gem_reward
            ? (ButtonAnName.钻石奖励树, LocTerms.D_specialTrees_ad_title_1, LocTerms.D_specialTrees_ad_desc_1)
            : (ButtonAnName.原木奖励树, LocTerms.D_specialTrees_ad_title_2, LocTerms.D_specialTrees_ad_desc_2);
        currNum = num;
        Open(aDType, button);

        (text_title.Text, text_des.Text) = (title, description);
        (text_buff.Text, text_super.Text) = ($"x{currNum}", $"x{currNum * VideoFactor}");
        text_btnAd.Text = string.Format(null, LocTerms.D_specialTrees_ad_tips_2, VideoFactor);
        img.Sprite = img2.Sprite = QZResources.Instance.adBuffIconList[aDType];
    }
}
