namespace Brackenrow.Game;

// The seconds left of the rain and of the timed boosts.
public sealed partial class PlayerData
{
    private float? _doubleTimer;

    /// <summary>The rain, which doubles the speed of regrowth.</summary>
    public float DoubleTimer
    {
        get => _doubleTimer ??= gameSave.Get(QZSaveKey.doubleSpeed, 0f);
        set => gameSave.Set(QZSaveKey.doubleSpeed, (_doubleTimer = value).Value);
    }

    public float GetADTime(ADBufferType type) => GetADTime(EnumNames.Of(type));

    public float GetADTime(string key) => gameSave.Get(key, 0f);

    public void SavADTime(ADBufferType type, float seconds) => SavADTime(EnumNames.Of(type), seconds);

    public void SavADTime(string key, float seconds) => gameSave.Set(key, seconds);

    public void AddADTime(ADBufferType type, float seconds, float cap = float.MaxValue) =>
        SavADTime(type, float.Min(GetADTime(type) + seconds, cap));
}
