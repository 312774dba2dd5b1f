using System.Globalization;

namespace Brackenrow.Game;

/// <summary>
/// Tells the player what became of the save: a window for each thing that he has to know, one after the other, and a banner
/// that stays while progress is not reaching the disk.
/// </summary>
public sealed class UISaveNotice : Component
{
    private const float WorkingBannerSeconds = 4;

    public Node window = null!;
    public Label title = null!;
    public Label body = null!;
    public Button btOk = null!;

    public Node banner = null!;
    public Label bannerText = null!;
    public Node bannerWarning = null!;
    public Node bannerTick = null!;

    /// <summary>Says that the game is still saving, while the quit waits for the disk and nothing else moves.</summary>
    public Node saving = null!;
    public Node savingPanel = null!;

    private readonly Queue<SaveNotice> waiting = [];
    private SaveNotice shown;
    private Tween? bannerHiding;

    private static PlayerData Data => GameApplication.App.playerData;

    public override int LaunchOrder => LaunchOrders.Windows;

    protected override void OnWake() => btOk.Clicked += ShowNext;

    protected override void OnStart()
    {
        (window.Active, banner.Active, saving.Active) = (false, false, false);

        // Those of the launch came before any view was awake.
        foreach (var notice in Data.SaveNotices)
            Notice(notice);

        Data.SaveNoticed += Notice;
        Data.WaitingForDisk += ShowSaving;
    }

    protected override void OnDestroy()
    {
        Data.SaveNoticed -= Notice;
        Data.WaitingForDisk -= ShowSaving;
    }

    /// <summary>No step runs while the game waits, so the window stands at once instead of popping in.</summary>
    private void ShowSaving()
    {
        saving.Active = true;
        savingPanel.KillTweens();
        savingPanel.LocalScale = Vector3.One;
    }

    private void Notice(SaveNotice notice)
    {
        ShowBanner(notice);
        if (notice.Kind == SaveNoticeKind.Working)
        {
            Outdate();
            return;
        }

        waiting.Enqueue(notice);
        if (!window.Active)
            ShowNext();
    }

    private void ShowNext()
    {
        window.Active = waiting.TryDequeue(out shown);
        if (window.Active)
            (title.Text, body.Text) = Describe(shown);
    }

    /// <summary>Saving works again: a window that says it does not closes, or never comes, and the banner tells the news.</summary>
    private void Outdate()
    {
        var stillTrue = waiting.Where(notice => !IsOverOnceSaved(notice)).ToList();
        waiting.Clear();
        stillTrue.ForEach(waiting.Enqueue);
        if (window.Active && IsOverOnceSaved(shown))
            ShowNext();
    }

    // A copy that stopped saving for another's sake never saves again, so its notice stays true.
    private static bool IsOverOnceSaved(SaveNotice notice) => notice.Kind == SaveNoticeKind.Failing && !notice.Trouble.StopsSaving();

    private void ShowBanner(SaveNotice notice)
    {
        bannerHiding?.Kill();
        banner.Active = notice.Kind is SaveNoticeKind.Failing or SaveNoticeKind.Working;
        (bannerWarning.Active, bannerTick.Active) = (notice.Kind != SaveNoticeKind.Working, notice.Kind == SaveNoticeKind.Working);
        bannerText.Text = notice switch
        {
            { Kind: SaveNoticeKind.Working } => LocTerms.Save_Banner_Working,
            _ when notice.Trouble.StopsSaving() => LocTerms.Save_Banner_Taken,
            _ => Fill(LocTerms.Save_Banner_Failing, Data.SavedAt.ToString("HH:mm", CultureInfo.InvariantCulture)),
        };

        if (notice.Kind == SaveNoticeKind.Working)
            bannerHiding = Tween.After(WorkingBannerSeconds, () => banner.Active = false);
    }

    private static (string Title, string Body) Describe(SaveNotice notice) => notice.Kind switch
    {
        SaveNoticeKind.FromBackup => (LocTerms.Save_Restored_Title,
            Kept(notice.BackupFolder == "" ? LocTerms.Save_FromBackup : Fill(LocTerms.Save_FromBackupIn, notice.BackupFolder), notice)),
        SaveNoticeKind.NewGame => (LocTerms.Save_Lost_Title, Kept(LocTerms.Save_NewGame, notice)),
        _ when notice.Trouble == SaveTrouble.Taken => (LocTerms.Save_Taken_Title, LocTerms.Save_Taken_Body),
        _ when notice.Trouble == SaveTrouble.FolderHeld => (LocTerms.Save_Taken_Title, LocTerms.Save_FolderHeld_Body),
        _ => (LocTerms.Save_Failing_Title, Fill(LocTerms.Save_Failing_Body, Reason(notice))),
    };

    private static string Reason(SaveNotice notice) => notice.Trouble switch
    {
        SaveTrouble.DiskFull => LocTerms.Save_DiskFull,
        SaveTrouble.ReadOnly => LocTerms.Save_ReadOnly,
        SaveTrouble.InTheWay => Fill(LocTerms.Save_InTheWay, notice.Detail),
        SaveTrouble.PipeInTheWay => Fill(LocTerms.Save_PipeInTheWay, notice.Detail),
        SaveTrouble.DeviceInTheWay => Fill(LocTerms.Save_DeviceInTheWay, notice.Detail),
        SaveTrouble.SocketInTheWay => Fill(LocTerms.Save_SocketInTheWay, notice.Detail),
        SaveTrouble.FolderGone when notice.Detail != "" => Fill(LocTerms.Save_LinkedFolderGone, notice.Detail),
        SaveTrouble.FolderGone => LocTerms.Save_FolderGone,
        SaveTrouble.NewLinkFolderGone => Fill(LocTerms.Save_NewLinkFolderGone, notice.Detail),
        SaveTrouble.TooSlow => LocTerms.Save_TooSlow,
        _ => Fill(LocTerms.Save_Other, notice.Detail),
    };

    private static string Kept(string text, SaveNotice notice) =>
        notice.Detail == "" ? text : $"{text}\n\n{Fill(notice.IsLinked ? LocTerms.Save_KeptWhereItWas : LocTerms.Save_KeptAs, notice.Detail)}";

    private static string Fill(string text, string value) => string.Format(CultureInfo.InvariantCulture, text, value);
}
