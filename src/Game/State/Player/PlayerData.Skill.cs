namespace Brackenrow.Game;

// The active skill.
public sealed partial class PlayerData
{
    /// <summary>False from a release until shortly after the skill ends; trees give no energy meanwhile. Not saved.</summary>
    public bool sKill_release = true;

    private int? skillEnergy;

    public bool SkillOpen
    {
        get => gameSave.Get(QZSaveKey.skill_open, false);
        set
        {
            TarvinGameAnalytics.tarvin_game_unlock("技能解锁");
            Publish(QZSaveKey.skill_open, value, QZEvent.SKILL_OPEN);
        }
    }

    /// <summary>Trees felled towards unlocking the skill.</summary>
    public int SkillOpenTreeNumber
    {
        get => gameSave.Get(QZSaveKey.skill_open_treenum, 0);
        set => Publish(QZSaveKey.skill_open_treenum, value, QZEvent.SKILL_OPEN_TREENUM);
    }

    /// <summary>The current energy, despite the name of its key.</summary>
    public int SkillEnergy
    {
        get => skillEnergy ??= gameSave.Get(QZSaveKey.skill_max_energy, 0);
        set => Publish(QZSaveKey.skill_max_energy, value, QZEvent.SKILL_ENERGY, out skillEnergy);
    }

    public void AddSkillTreeNum() => SkillOpenTreeNumber++;

    public void AddEnergy()
    {
        SkillEnergy++;
        if (GetADTime(ADBufferType.ad_energy_time) > 0)
            SkillEnergy++;

        if (SkillEnergy >= Tables.generalConf.maxEnergoy)
            SkillEnergy = Tables.generalConf.maxEnergoy;
    }
}
