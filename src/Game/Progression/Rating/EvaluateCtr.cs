namespace Brackenrow.Game;

/// <summary>Asks for a rating at each new weapon until the player has given one, and pays for it.</summary>
public sealed class EvaluateCtr
{
    private const float SecondsUntilReward = 3;

    /// <summary>A confirmation is being processed.</summary>
    public bool isEvaluating;

    /// <summary>Where the reward's gems start.</summary>
    public Node? flyTrans;

    private GameApplication application = null!;

    public bool IsEvaluated => application.playerData.IsEvaluated;

    public int Reward => application.ReadTablesManager.generalConf.evaluate;

    public void Init(GameApplication gameApplication) => application = gameApplication;

    /// <summary>The player has just moved on to the next weapon.</summary>
    public void UIWeaponSurmount()
    {
        if (!IsEvaluated)
            Radio.Emit(QZEvent.UISHOW_EVALUATE, true);
    }

    /// <param name="f">Whether the player confirmed.</param>
    public void OnBack(bool f)
    {
        if (!f || !isEvaluating)
            return;

        isEvaluating = false;
        application.playerData.IsEvaluated = true;
        Radio.Emit(QZEvent.UISHOW_EVALUATE, false);
        Tween.After(SecondsUntilReward, () =>
        {
            application.playerData.AddDiamond(Reward, "评价奖励");
            application.flycoin.AwardFlyFunc(AwardType.Diamond, flyTrans!);
        });
    }
}
