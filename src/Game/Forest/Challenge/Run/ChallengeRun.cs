namespace Brackenrow.Game;

/// <summary>Sets the scene up for a run and puts it back afterwards. Both ways in and every way out go through here.</summary>
public sealed class ChallengeRun : Component
{
    public static readonly Vector3 ReturnPoint = new(0, 0, -18.42f);

    public Door door = null!;
    public CreateTree createTree = null!;
    public UIProgressBar progressBar = null!;

    /// <summary>Keeps the player from walking home in mid-run.</summary>
    public Node Airwall = null!;

    private double challengeTimer;
    private int curChallengeLevel;

    /// <summary>The numbers are those of the publisher's battle-map record.</summary>
    public enum Result { Entered = 0, Won = 3, Failed = 4, Extended = 5, Left = 6 }

    private static PlayerData playerData => GameApplication.App.playerData;

    public void Begin()
    {
        ChallengeData.ResetTime();
        progressBar.Enabled = Airwall.Active = true;
        createTree.CreatTre();
        ChallengeData.flag = true;
        door.Open();
        door.SetTrigActive(false);
        ShowChallengMap();

        (curChallengeLevel, challengeTimer, UIChalgeBoxItem.gotBox) = (playerData.ChallengLevel, GameTime.UnscaledNow, "");
        Report(Result.Entered);
    }

    /// <summary>Whatever the run has paid stays paid.</summary>
    public void End(Result result)
    {
        QZGameController.Instance.playerTransform.Position = ReturnPoint;
        Camera.Main!.Node.Get<FollowCamera>().Snap();
        createTree.DesTree();
        progressBar.Enabled = Airwall.Active = false;
        door.Close();
        door.SetTrigActive(true);
        ChallengeData.ResetTime();
        ChallengeData.wordnum = 0;
        Report(result);
    }

    public void Report(Result result) => TarvinGameAnalytics.tarvin_game_battlemap(
        curChallengeLevel, (int)result, GetTimeNow(), UIChalgeBoxItem.gotBox, passed: result == Result.Won ? 1 : 0);

    private static void ShowChallengMap()
    {
        if (!playerData.HadShowChalMap)
            TargetOffsetCtr.SetViewTarget(() => playerData.HadShowChalMap = true);
    }

    private int GetTimeNow() => (int)(GameTime.UnscaledNow - challengeTimer);
}
