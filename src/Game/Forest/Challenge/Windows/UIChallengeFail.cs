namespace Brackenrow.Game;

/// <summary>The window of a run that is out of time. A video buys a fresh countdown.</summary>
public sealed class UIChallengeFail() : ChallengeResultWindow(ChallengeRun.Result.Failed)
{
    public SimpleRewardVideoButton VidBtn = null!;

    protected override void OnWake()
    {
        base.OnWake();
        VidBtn.onVideoClosed += OnRainVideoClosed;
    }

    private void OnRainVideoClosed(bool rewardGranted, AdPayload? payload)
    {
        // The window is shut if the player gave up while the video was still loading.
        if (!rewardGranted || !Node.Active)
            return;

        Hide();
        ChallengeData.ResetTime();
        ChallengeData.Resume();
        run.Report(ChallengeRun.Result.Extended);
    }
}
