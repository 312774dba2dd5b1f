namespace Brackenrow.Game;

/// <summary>The HUD's strip that says what the truck is doing, moves a marker along with it and shows the coins of each sale.</summary>
public sealed class UICarStateShow : MBSingleton<UICarStateShow>
{
    public Label lbStateInfo = null!;

    /// <summary>The marker, which faces the sale while it is not turned.</summary>
    public Node car = null!;

    public Node startPos = null!, endPos = null!, coinPos = null!;

    public enum State { LoadingLogs, Returning, SellingLogs }

    public State state { get; private set; }

    public override int LaunchOrder => LaunchOrders.Hud;

    /// <param name="goesOn">The truck is on its way home already, and now takes this long from here.</param>
    public void BackToHome(float time, bool goesOn = false) => Show(State.Returning, goesOn ? null : endPos, startPos, time);

    public void StartLoadingLogs() => Show(State.LoadingLogs, startPos, startPos, 0);

    public void ToSellLogs(float time) => Show(State.SellingLogs, startPos, endPos, time);

    /// <param name="coinValue2">The businessman's share, on top of the first amount.</param>
    public void PlayCoinAnimation(HugeNum coinValue1, HugeNum coinValue2)
    {
        var label = QZResources.Instance.coinRes.Instantiate(coinPos);
        var drop = label.Get<CoinDrop>();
        (label.LocalPosition, drop.AutoPlay) = (Vector3.Zero, false);
        drop.SetCoinValue(coinValue1, coinValue2, false);
        label.Add<UIAudio>().SetSoundPrefab(QZResources.SND_GETGOLD).SoundOnce();
        new Sequence()
            .Next(label.ScaleTo(1, 1.5f).From(Vector3.Zero).Eased(Ease.OutElastic))
            .Wait(2)
            .Next(label.ScaleTo(0, 0.6f).Eased(Ease.InSine))
            .Then(label.Destroy);
    }

    public override void OnInit() => FlushLabelState();

    /// <param name="from">Where the marker starts; none, for one that goes on from where it is.</param>
    private void Show(State newState, Node? from, Node to, float seconds)
    {
        state = newState;
        FlushLabelState();
        car.LocalEulerAngles = new Vector3(0, state == State.Returning ? 180 : 0, 0);
        car.KillTweens();
        var move = car.MoveLocalTo(to.LocalPosition, seconds);
        if (from is not null)
            move.From(from.LocalPosition);
    }

    private void FlushLabelState() => LocalizeTool.ChangeTerm(lbStateInfo, state switch
    {
        State.Returning => "D_Returning",
        State.SellingLogs => "D_GoingToSellLogs",
        _ => "D_WaitingForLoadingLog",
    });
}
