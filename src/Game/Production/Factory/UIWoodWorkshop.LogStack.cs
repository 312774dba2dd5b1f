namespace Brackenrow.Game;

// The pile of logs in the yard, and the logs that fly onto it and off it.
public sealed partial class UIWoodWorkshop
{
    private const float ArrivingSeconds = 0.5f;
    private const float LeavingSeconds = 0.8f;

    /// <summary>Its children are the pile's pieces, from the bottom to the top.</summary>
    public Node logStack = null!;

    /// <summary>Where new logs come off the saw.</summary>
    public Node logStackAnimationPoint = null!;

    private static CarBehavior Truck => QZGameController.Instance.carBehavior;

    private LogFlight FromSaw => field ??= new LogFlight(ArrivingSeconds, grows: true, OnLogStacked);

    private LogFlight ToTruck => field ??= new LogFlight(LeavingSeconds, grows: false, Truck.TryLoadingLogs);

    private LogFlight ToRobot => field ??= new LogFlight(LeavingSeconds, grows: false, Truck.TryLoadingLogs);

    private int LogStackVisibleNum => logStack.PiecesFor(playerData.LogValue, Capacity);

    private void LogStackFlushVisible() => logStack.ShowPieces(LogStackVisibleNum);

    private void PlayLogStackAnimation(HugeNum change)
    {
        var top = logStack.Children[int.Max(LogStackVisibleNum - 1, 0)];
        if (change > 0)
        {
            FromSaw.Fly(logStackAnimationPoint, top);
        }
        else if (change < 0)
        {
            LogStackFlushVisible();
            if (RobotBehavior.Instance is { Unlocked: true, canLoading: true } robot)
                ToRobot.Fly(top, robot.GetAnimationPoint());
            else
                ToTruck.Fly(top, Truck.Bed);
        }
    }

    // By the logs that there are now: some may have left while this one flew.
    private void OnLogStacked()
    {
        LogStackFlushVisible();
        Truck.TryLoadingLogs();
    }
}
