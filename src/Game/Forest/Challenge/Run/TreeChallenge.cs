namespace Brackenrow.Game;

/// <summary>A tree of the strip. It pays wood but no experience or fragments, has no slot in the save and never grows back.</summary>
public sealed class TreeChallenge : Tree
{
    public override void TakeDamage(Blow damage)
    {
        if (isDead || !LoseHitPoints(QZGameController.Instance.realDmg))
            return;

        Fall(Node.Destroy);
        OnTreeDead();
    }

    protected override void OnTreeDead()
    {
        var wood = numid == 0 ? HugeNum.one : numid;
        ChallengeData.wordnum += wood;
        playerData.WoodValue += wood;
        ChargeSkill();
        UIMain.instance.DropAnimation(wood, isPlayer: true);
        if (IsExpBoosted)
            Radio.Emit(QZEvent.EXP_FLY, Node.Position);
    }
}
