namespace Brackenrow.Tests;

/// <summary>
/// Plays a new game as an attentive person would: a spell in the forest, a round of the village, and again. He has only the pointer,
/// and reads no more of the state than the screen would tell him.
/// </summary>
public sealed partial class ScriptedPlayer(PlayedGame game, bool watchesVideos, TextWriter trace)
{
    private const float MinutesBetweenVideos = 10;

    /// <summary>He takes in the screen only this often, which keeps a step cheap.</summary>
    private const int StepsPerGlance = 15;

    private UITrigger.BuildingType? standsAt;
    private double lastVideo;
    private int stepsUntilGlance;
    private int taps;

    public Diary Diary { get; } = new(game, trace);

    private PlayerData Data => game.Data;

    private bool WantsVideo => watchesVideos && Diary.Now - lastVideo >= MinutesBetweenVideos;

    public void PlayUntil(Func<bool> isDone)
    {
        FollowTutorial();
        while (!isDone())
        {
            WorkInForest();
            TryChallenge();
            VisitVillage();
            Diary.Note(Diary.Standing());
        }
    }

    private void FollowTutorial()
    {
        Wait(CameraRig.OpeningSeconds);
        WalkTo(GuidePoints.Instance.Tree.Position, within: 1.5f);
        while (Data.Guide_StageGet() < GuideType.CarryTimber_4)
            FellNextTree();

        Visit(UITrigger.BuildingType.WoodSale);
        WaitUntil(() => Data.Guide_StageGet() == GuideType.UpgradeWeapon_5, seconds: 5);
        Visit(UITrigger.BuildingType.WeaponUpgrade);
        WaitUntil(() => Data.Guide_StageGet() == GuideType.GuideEventGiven, seconds: 5);
    }

    private void WalkTo(Vector3 point, float within)
    {
        standsAt = null;
        game.WalkTo(point, within, KeepWatch);
    }

    /// <summary>Walks into a building's zone, and waits for its window to pop up.</summary>
    private void Visit(UITrigger.BuildingType building)
    {
        if (standsAt == building)
            return;

        WalkTo(game.Zone(building).Node.Position, within: 0.4f);
        Wait(0.6f);
        standsAt = building;
    }

    private void Wait(float seconds) => WaitUntil(() => false, seconds);

    /// <summary>Answers whether it came true in time.</summary>
    private bool WaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = seconds; left > 0 && !condition(); left -= Runtime.StepSeconds)
        {
            KeepWatch();
            game.Step();
        }

        return condition();
    }

    private void KeepWatch()
    {
        AnswerPopUps();
        if (--stepsUntilGlance > 0)
            return;

        stepsUntilGlance = StepsPerGlance;
        Diary.Update();
    }

    /// <summary>Clicks at a person's pace, once whatever has popped up in front is dealt with.</summary>
    private void Tap(Component button)
    {
        AnswerPopUps();
        game.LetGo();

        // Half of them as a finger taps a touch screen, the others as a mouse that comes to rest first.
        game.Tap(button, hoverFirst: taps++ % 2 == 1);
        game.RunFor(0.3f);
    }

    private void Watch(Component button)
    {
        game.LetGo();
        game.WatchVideo(button);
        lastVideo = Diary.Now;
        Diary.Note($"watched a video at {button.Node.Get<SimpleRewardVideoButton>().videoName}");
    }

    private static T Window<T>() where T : Component => QZUIController.Instance.Node.GetInChildren<T>(includeInactive: true);
}
