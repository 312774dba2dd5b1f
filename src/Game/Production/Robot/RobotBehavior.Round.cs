namespace Brackenrow.Game;

// The round: from workshop to workshop for as long as logs are left, then home.
public sealed partial class RobotBehavior
{
    private const float WidestHeading = 30;

    public Node pointHome = null!;

    /// <summary>In id order.</summary>
    public Node[] pointWorkshop = [];

    /// <summary>Multiplies the time of every walk and wait.</summary>
    public float baseSpeed = 1;

    public float time_to_workshop = 4;
    public float time_to_next_workshop = 2;
    public float time_waiting = 0.5f;

    /// <summary>Counted from workshop 1 up to the first that is locked.</summary>
    public int UnlockedWorkshopNum => Enumerable.Range(1, PlayerData.WorkShopCount).TakeWhile(playerData.GetWorkShopUnlock).Count();

    private void StopLoadTransport()
    {
        loading?.Cancel();
        MoveToWorkshop(1);
    }

    private void MoveToWorkshop(int id) => Walk(pointWorkshop[id - 1], id == 1 ? time_to_workshop : time_to_next_workshop, () =>
    {
        UnloadLog(WorkShopCtr.Instance.GetItem(id));
        var next = id + 1;
        if (next <= UnlockedWorkshopNum && currentLog.NonZero())
            MoveToWorkshop(next);
        else
            MoveToHome(time_to_workshop + next);
    });

    private void MoveToHome(float seconds) => Walk(pointHome, seconds, LoadLog);

    private void UnloadLog(WorkShopItem workshop)
    {
        if (!workshop.isLogFull)
        {
            var logs = workshop.Wanted(currentLog);
            currentLog -= logs;
            workshop.AddWood(logs);
        }

        FlushLogStack();
    }

    private void Walk(Node goal, float seconds, Action afterPause)
    {
        seconds *= baseSpeed;
        Node.KillTweens();
        Node.TurnLocalTo(Vector3.Up * Rng.Shared.Range(-WidestHeading, WidestHeading), seconds).Eased(Ease.InOutSine);
        Node.MoveTo(goal.Position, seconds).Eased(Ease.InOutSine).Then(() => Tween.After(time_waiting * baseSpeed, afterPause).For(this));
    }
}
