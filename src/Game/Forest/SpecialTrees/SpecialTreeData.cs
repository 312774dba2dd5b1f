namespace Brackenrow.Game;

/// <summary>One kind of special tree: the cooldown until its next tree, and the hits that the standing one has left.</summary>
public sealed class SpecialTreeData(SpecialTreeConf conf, Action<Tree.TreeType> createTree)
{
    public readonly SpecialTreeConf conf = conf;

    /// <summary>Seconds. At or below 0 the kind waits for its tree to be felled.</summary>
    public float cd = DrawSeconds(conf.loginCd);

    /// <summary>This cooldown runs twice as fast.</summary>
    public bool isDouble;

    public int blood = conf.times;

    /// <summary>How often the kind has been felled since the save was made.</summary>
    public int DeathIndex
    {
        get => GameApplication.App.playerData.GetSpecialDeathTimes(conf.type);
        set => GameApplication.App.playerData.SetSpecialDeathTimes(conf.type, value);
    }

    public bool GrantsBuff => conf.type is Tree.TreeType.Speed or Tree.TreeType.Power or Tree.TreeType.Range;

    public void CD(float delta)
    {
        if (cd <= 0 || (cd -= isDouble ? 2 * delta : delta) > 0)
            return;

        if (Rng.Shared.Chance(conf.chance))
            createTree(conf.type);
        else
            ResetState();
    }

    /// <summary>Takes one hit and answers the share that is left.</summary>
    public float Dmage()
    {
        if (--blood > 0)
            return (float)blood / conf.times;

        Death();
        return 0;
    }

    public void ResetState()
    {
        (cd, blood) = (DrawSeconds(conf.commonCd), conf.times);
        isDouble = conf.commonCd.Length < 2 && GrantsBuff && Rng.Shared.Chance(0.5f);
    }

    private static int DrawSeconds(int[] cooldown) => cooldown.Length > 1 ? Rng.Shared.Range(cooldown[0], cooldown[1]) : cooldown[0];

    private void Death()
    {
        DeathIndex++;
        ResetState();
    }
}
