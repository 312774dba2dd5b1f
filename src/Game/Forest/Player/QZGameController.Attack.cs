namespace Brackenrow.Game;

// How hard and how fast the player hits.
public sealed partial class QZGameController
{
    /// <summary>The damage of one hit, with every bonus.</summary>
    public HugeNum realDmg = 0;

    public float TreeBuff_Power;
    public float atkSpeed_TreeBuff_ratio;

    private float SkillBuff = 1;
    private HugeNum SkillAddPower = 0;

    /// <summary>The weapon alone, at its level.</summary>
    public HugeNum CalBaseAtk() => readTablesMgr.weaponConfs[playerData.CurrentWeapon - 1].DmgAt(playerData.WeaponLevel);

    /// <summary>With the clothes.</summary>
    public HugeNum CalComAtk() => CalBaseAtk() * (1 + playerData.GetClothBuffValue(PropertyType.Attack));

    /// <summary>With the clothes and the power tree's buff, but not the skill.</summary>
    public HugeNum CalRealAtk() => CalComAtk() * (1 + TreeBuff_Power);

    public void RefreshRightWeaponDmg() => realDmg = CalRealAtk() * SkillBuff + SkillAddPower;

    public float GetAttackRatio() => (1 + playerData.GetClothBuffValue(PropertyType.Attack_Speed)) * (1 + atkSpeed_TreeBuff_ratio);

    public float GetAttackSpeed() => GetAttackRatio() * animSpeed_def;

    /// <summary>Takes effect with the next <see cref="RefreshRightWeaponDmg"/>, as its end does.</summary>
    public void SkillRelease(float skillbuff, HugeNum skilladd) =>
        (SkillBuff, SkillAddPower) = ((skillbuff + 1) * readTablesMgr.generalConf.skillGain, skilladd);

    public void SkillReleaseEnd() => (SkillBuff, SkillAddPower) = (1, 0);

    public void AddRangeTreeBuff(float ratio, float timer) => Node.GetOrAddComponent<RangeBuff>().SetData(ratio, timer);

    public void AddPowerTreeBuff(float ratio, float timer) => Node.GetOrAddComponent<PowerBuff>().SetData(ratio, timer);

    public void AddAtkSpeedTreeBuff(float ratio, float timer) => Node.GetOrAddComponent<AtkSpeedBuff>().SetData(ratio, timer);

    [RadioEvent(QZEvent.WEAPON_LEVEL)]
    private void OnWeaponLevelChanged(int eventId, int level) => RefreshRightWeaponDmg();
}
