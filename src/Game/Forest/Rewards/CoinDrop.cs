namespace Brackenrow.Game;

/// <summary>A label with a gain, which leaps up, lingers and shrinks away.</summary>
public sealed class CoinDrop : Component
{
    public Label label = null!;

    /// <summary>Where it goes afterwards. Without a pool it destroys itself.</summary>
    public ObjectPool<CoinDrop>? cache;

    private float move1Time, move2Time;
    private Vector3 move1Pos, move2Pos;

    /// <summary>Whether it sets off by itself when it starts.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <param name="value2">The businessman's share, shown in a second line.</param>
    public void SetCoinValue(HugeNum value, HugeNum value2, bool startDropAnim)
    {
        label.Text = value2 > 0 ? $"+{value}\n<size=28><color=#FF7CF5>{LocTerms.D_pay_desc_1} </color>+{value2}</size>" : $"+{value}";
        if (startDropAnim && !AutoPlay)
            Play();
    }

    public void SetAnimationValue(float move1Time, float move2Time, Vector3 move1Pos, Vector3 move2Pos) =>
        (this.move1Time, this.move2Time, this.move1Pos, this.move2Pos) = (move1Time, move2Time, move1Pos, move2Pos);

    protected override void OnWake()
    {
        var rng = Rng.Shared;
        SetAnimationValue(
            rng.Range(0.4f, 0.7f),
            rng.Range(0.7f, 1.1f),
            new Vector3(rng.Range(-80f, 80f), rng.Range(180f, 320f), 0),
            new Vector3(rng.Range(-60f, 60f), rng.Range(40f, 100f), 0));
    }

    protected override void OnStart()
    {
        if (AutoPlay)
            Play();
    }

    private void Play()
    {
        Node.KillTweens();
        Node.MoveLocalBy(move1Pos, move1Time).Eased(Ease.OutExpo).Then(() =>
        {
            Node.ScaleTo(0, move2Time - 0.05f).Eased(Ease.InExpo);
            Node.MoveLocalBy(move2Pos, move2Time).Eased(Ease.InExpo).Then(Retire);
        });
    }

    private void Retire()
    {
        if (cache is null)
            Node.Destroy();
        else
            cache.Reclaim(this);
    }
}
