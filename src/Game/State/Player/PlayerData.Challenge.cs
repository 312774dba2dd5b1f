namespace Brackenrow.Game;

// The challenge forest.
public sealed partial class PlayerData
{
    public bool ChallengeUnlocked
    {
        get => gameSave.Get(QZSaveKey.ChallengeUnlocked, false);
        set => gameSave.Set(QZSaveKey.ChallengeUnlocked, value);
    }

    public bool HadShowChalMap
    {
        get => gameSave.Get(QZSaveKey.Challeng_hadShow, false);
        set => gameSave.Set(QZSaveKey.Challeng_hadShow, value);
    }

    public int ChallengLevel
    {
        get => gameSave.Get(QZSaveKey.Challeng_level, 1);
        set => gameSave.Set(QZSaveKey.Challeng_level, value);
    }

    /// <summary>Free entries left today.</summary>
    public int forestry_Challenge
    {
        get => gameSave.Get(QZSaveKey.forestry_Challenge, 0);
        set => PublishEntries(QZSaveKey.forestry_Challenge, value);
    }

    /// <summary>Video entries left today.</summary>
    public int forestry_residuenum
    {
        get => gameSave.Get(QZSaveKey.forestry_residuenum, 0);
        set => PublishEntries(QZSaveKey.forestry_residuenum, value);
    }

    /// <summary>When the entries were last refilled.</summary>
    public DateTime ChallengDate
    {
        get => gameSave.GetDateTime(QZSaveKey.ChallengDate, DateTime.MinValue);
        set => gameSave.SetDateTime(QZSaveKey.ChallengDate, value);
    }

    /// <summary>The gold box whose fragments were shown but not yet paid; an empty row when there is none.</summary>
    public DropConf ChallengID
    {
        get => gameSave.Get(QZSaveKey.Challeng_ID, new DropConf());
        set => gameSave.Set(QZSaveKey.Challeng_ID, value);
    }

    /// <summary>Notes and reports, once for a save, that the forest has reached the challenge.</summary>
    public void UnlockChallengeIfReached()
    {
        if (!IsChallengeReached || ChallengeUnlocked)
            return;

        ChallengeUnlocked = true;
        TarvinGameAnalytics.tarvin_game_unlock("挑战林场解锁");
    }

    private void PublishEntries(QZSaveKey key, int entries)
    {
        gameSave.Set(key, entries);
        Radio.Emit(QZEvent.DOORCONDITION, ForestLevel);
    }
}
