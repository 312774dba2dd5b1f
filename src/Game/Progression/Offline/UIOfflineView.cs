/*
 * Opens when OfflineMgr announces a pending reward and shows its time, its amount and the doubled
 * amount. The close button collects once, a granted video twice; both go through Collect, which
 * hides the window and has OfflineMgr pay and clear the reward.
 */
namespace Brackenrow.Game;

/// <summary>The window that greets a returning player and pays the offline reward, doubled for a video.</summary>
public sealed class UIOfflineView : MBSingleton<UIOfflineView>
{
    private UIOffline home = null!;
    private OfflineMgr mgr = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    public override void OnInit()
    {
        Radio.Subscribe(this);
        (home, mgr) = (Node.Get<UIOffline>(), GameApplication.App.offlineMgr);
        home.btn_reward.Node.Get<SimpleRewardVideoButton>().onVideoClosed += OnADClose;
        home.btn_reward.Clicked += () => GameAnalytics.OffLine(isAd: true);
        home.btn_close.Clicked += NormalBtn;
        GameAnalytics.PageBegin(GameAnalytics.UmengEvent.ui_offline);
    }

    protected override void OnRelease()
    {
        GameAnalytics.PageEnd(GameAnalytics.UmengEvent.ui_offline);
        Radio.Unsubscribe(this);
    }

    [RadioEvent(QZEvent.OfflineRefreshView)]
    private void HandleOffline(int eventId)
    {
        Node.Active = true;
        RefreshView();
    }

    private void RefreshView()
    {
        // The cast drops the fraction: 90.7 seconds are shown as 90.
        home.text_time.Text = QZUtils.FormatTime_HH_MM_SS((int)mgr.validOfflineTime);
        home.text_reward.Text = mgr.offlineTotalCash.ToString();
        home.text_reward_double.Text = (mgr.offlineTotalCash * 2).ToString();
    }

    private void NormalBtn()
    {
        Collect(times: 1);
        GameAnalytics.OffLine(isAd: false);
    }

    /// <summary>
    /// Without a grant the window stays open and the reward stays pending, so the plain one can
    /// still be collected.
    /// </summary>
    private void OnADClose(bool rewardGranted, AdPayload? playArg)
    {
        if (rewardGranted)
            Collect(times: 2);
    }

    private void Collect(int times)
    {
        Node.Active = false;
        // Clears offlineTotalCash after paying, so the labels must be filled before this.
        mgr.GetReward(times);
        GameApplication.App.flycoin.AwardFlyFunc(AwardType.Gold, Node);
    }
}
