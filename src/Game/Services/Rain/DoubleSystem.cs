namespace Brackenrow.Game;

/// <summary>The clock of the artificial rain, under which trees regrow twice as fast. It runs on game time.</summary>
public sealed class DoubleSystem
{
    public const float MaxSeconds = 3600;

    private PlayerData playerData = null!;
    private long timeInseconds;

    public float doubleTimer
    {
        get => playerData.DoubleTimer;
        set => playerData.DoubleTimer = value;
    }

    public void Init(GameApplication app)
    {
        playerData = app.playerData;

        // Written back, so that a new save has the key.
        doubleTimer = playerData.DoubleTimer;
        AnnounceSeconds();
        app.OnUpdate += OnUpdate;
    }

    /// <summary>Starting the sound is up to the caller.</summary>
    public void AddDoubleTimer(float seconds)
    {
        if (doubleTimer >= MaxSeconds)
            return;

        doubleTimer = float.Min(doubleTimer + seconds, MaxSeconds);
        Radio.Emit(QZEvent.DOUBLE_SPEED_CHANGED, doubleTimer);
        AnnounceSeconds();
    }

    private void OnUpdate()
    {
        if (doubleTimer == 0)
            return;

        doubleTimer = float.Max(doubleTimer - GameTime.Delta, 0);
        if ((long)doubleTimer != timeInseconds)
            AnnounceSeconds();

        if (doubleTimer > 0)
            return;

        Radio.Emit(QZEvent.DOUBLE_SPEED_CHANGED, 0f);
        UIAudio.StopWorldSound(QZResources.SND_RENGONGJIANGYU);
    }

    private void AnnounceSeconds() => Radio.Emit(QZEvent.DOUBLE_TIME_SEC_TICK, timeInseconds = (long)doubleTimer);
}
