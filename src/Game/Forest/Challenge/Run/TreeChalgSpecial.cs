namespace Brackenrow.Game;

/// <summary>A tree with a treasure box on it. Felling the one with the gold box wins the run.</summary>
public sealed class TreeChalgSpecial : Tree
{
    private const float OpeningSeconds = 1.5f;
    private const float FlightSeconds = 1.2f;

    /// <summary>The box's model. Its parent goes with it.</summary>
    public Node box = null!;

    private DropConf dropConf = new();

    /// <summary>Which box it holds; see <see cref="ChallengeData.GoldBox"/>.</summary>
    public int specialIndex { get; private set; } = ChallengeData.SilverBox;

    /// <param name="level">The challenge table's row, counted from 0.</param>
    public void SetData(int level, int index, DropConf dropConf)
    {
        (specialIndex, this.dropConf) = (index, dropConf);
        Stand();
        SetChallangeData(level, index);
        if (App.ReadTablesManager.generalConf.bloodModulus is { Length: 3 } factors)
            healCtr_Huge = healCtr_Huge_Max *= factors[index];
        else
            Log.Error("Tree数值错误  bloodModulus");
    }

    public override void TakeDamage(Blow damage)
    {
        if (isDead)
            return;

        if (!LoseHitPoints(QZGameController.Instance.realDmg))
        {
            RefreshHpBar();
            return;
        }

        Fall(Node.Destroy, OpeningSeconds + FlightSeconds);
        OnTreeDead();
    }

    public void RefreshHpBar()
    {
        if (!(healCtr_Huge / healCtr_Huge_Max).TryGetFloat(out var ratio))
        {
            Log.Error("RefreshHpBar  HugeNum 转 float 错误");
            ratio = 1;
        }

        Radio.Emit(QZEvent.CHALLENGE_Tree_HP, ratio, healCtr_Huge, healCtr_Huge_Max, Node);
    }

    protected override void OnTreeDead()
    {
        HideTreeHpBar();
        Radio.Emit(QZEvent.CHALLENGE_ADDROP, dropConf);
        if (specialIndex == ChallengeData.GoldBox)
        {
            Log.Info("挑战胜利？？？？");
            Radio.Emit(QZEvent.CHALLENGE_Exit_OPEN);
        }

        box.Parent!.Active = false;
        var effect = QZResources.Instance.GitboxPrefab[specialIndex]
            .Instantiate(Node.Position + 4 * Vector3.Up, Quaternion.Identity, QZGameController.Instance.WorldAnimationObjects);
        PlayFallEffects(Node);

        // Not tied to the tree: the box also pays when the player leaves while it opens.
        var reward = new OwedReward(dropConf);
        Tween.After(OpeningSeconds, () => Open(effect, reward));
    }

    private static void HideTreeHpBar() => Radio.Emit(QZEvent.CHALLENGE_TreeHpStive);

    private void Open(Node effect, OwedReward reward)
    {
        Radio.Emit(QZEvent.CHALLENGE_BOX_OPEN, specialIndex);
        var start = new Vector3(QZUIController.Instance.PointOver(effect), 0);
        App.flycoin.AwardFlyFunc(dropConf.Currency, start, FlightSeconds, "1", isWorldPos: false);
        Tween.After(FlightSeconds, reward.Pay);
        effect.Destroy();
    }
}
