/*
 * Offers entries to a challenge run and spends them. Enabling the window, a change of day and a
 * return from the background all lead to the same refresh, which renews the day's counts before it
 * writes the texts and chooses the entry group. Both ways in take one from their own count in the
 * player data, hide the window and hand over to the run.
 */
namespace Brackenrow.Game;

/// <summary>The window at the door. It refills the day's entries, shows what a run can bring, and starts one.</summary>
public sealed class UIChallenge : RadioComponent
{
    public ChallengeRun run = null!;
    public Button btClose = null!;

    /// <summary>The free entry.</summary>
    public Button Enter = null!;

    public SimpleRewardVideoButton VidBtn = null!;
    public Label level = null!, Numtext = null!;
    public RewardList rewards = null!;

    /// <summary>The groups of the free and the video entry.</summary>
    public Node NoAdvEnter = null!, AdvEnter = null!;

    /// <summary>Says that no video entry is left.</summary>
    public Node TimesTip = null!;

    /// <summary>All that the window shows while it is locked, and all that it shows afterwards.</summary>
    public Node Tips = null!, UnLockInfoPanel = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    private static PlayerData playerData => GameApplication.App.playerData;

    public void Show()
    {
        var isLocked = !playerData.IsChallengeReached;
        (Tips.Active, UnLockInfoPanel.Active) = (isLocked, !isLocked);
        // Has to come before the texts, since one of them prints the video count that a new day
        // resets.
        RefillEntries();
        TextShow(QZEvent.LANGUAGE_TRANSLATE);
        if (isLocked)
            return;

        var goldBox = ChallengeData.Box(ChallengeData.GoldBox);
        rewards.ShowAmounts(ChallengeData.Box(ChallengeData.WoodBox).Wood, ChallengeData.Box(ChallengeData.SilverBox).Coins, goldBox.dropGem);
        rewards.ShowFragments(goldBox);

        // Free entries are used up first: with 1 free and 2 videos only the free group shows, with
        // 0 and 2 the video group, with 0 and 0 the tip.
        var (hasFree, hasVideo) = (playerData.forestry_Challenge > 0, playerData.forestry_residuenum > 0);
        (NoAdvEnter.Active, AdvEnter.Active, TimesTip.Active) = (hasFree, hasVideo && !hasFree, !hasFree && !hasVideo);
    }

    protected override void OnWoken()
    {
        btClose.GetOrAddComponent<UIAudio>();
        btClose.Clicked += () => Node.Active = false;
        Enter.Clicked += EnterForFree;
        VidBtn.onVideoClosed += OnRainVideoClosed;
    }

    protected override void OnEnable() => Show();

    private static void RefillEntries()
    {
        var (today, general) = (TimeUtil.Now().Date, GameApplication.App.ReadTablesManager.generalConf);
        // Counts are overwritten, not added to, so unused entries don't carry over. Storing
        // today's date along with them makes further calls on the same day do nothing.
        if (playerData.ChallengDate < today)
            (playerData.ChallengDate, playerData.forestry_residuenum, playerData.forestry_Challenge) = (today, general.adNum, general.dailyNum);
    }

    private void EnterForFree()
    {
        playerData.forestry_Challenge--;
        StartRun();
    }

    private void OnRainVideoClosed(bool rewardGranted, AdPayload? payload)
    {
        // An entry is spent only once the video has earned its reward, and the count can't drop
        // below zero here.
        if (!rewardGranted || playerData.forestry_residuenum <= 0)
            return;

        playerData.forestry_residuenum--;
        StartRun();
    }

    private void StartRun()
    {
        Node.Active = false;
        run.Begin();
    }

    [RadioEvent(QZEvent.LANGUAGE_TRANSLATE)]
    private void TextShow(int eventId)
    {
        level.Text = string.Format(null, LocTerms.D_Challenge_UI_title_1, playerData.ChallengLevel);
        Numtext.Text = string.Format(null, LocTerms.D_Challenge_UI_Button_desc_1, playerData.forestry_residuenum);
    }

    [RadioEvent(SystemEvents.CROSS_DAYS)]
    private void ChangeDay(int eventId, DateTime date) => Show();

    [RadioEvent(SystemEvents.AppResumedFromBackground)]
    private void ShowChage(int eventId) => Show();
}
