namespace Brackenrow.Game;

/// <summary>The cage that the pet sleeps in until the player has worn it down. Its node needs a <see cref="Health"/>.</summary>
public sealed partial class Cage : Component
{
    public static readonly HugeNum hpMax = 10_000_000;

    private const float SecondsToFreedom = 1;
    private const float EffectSeconds = 0.5f;
    private const float ShakeDegrees = 4;

    public Node model = null!;

    /// <summary>The parent of the broken pieces. It lies outside the cage, which hides while they are still in the air.</summary>
    public Node modelRoot = null!;

    public BoxCollider boxCollider = null!;
    public Node Effect = null!;
    public Node PetObj = null!;

    private Alarm? effectEnd;

    public HugeNum Hp
    {
        get => playerData.Cagehp;
        set
        {
            playerData.Cagehp = value;
            RefreshHpBar();
        }
    }

    private static PlayerData playerData => GameApplication.App.playerData;

    public void TakeDamage(Blow damage)
    {
        if (Hp <= 0)
            return;

        var attack = QZGameController.Instance.CalRealAtk();
        Shake();
        ShowHit(isTooWeak: attack * 100 < hpMax);
        Hp -= HugeNum.Min(attack, Hp);
        if (Hp <= 0)
            Die();

        Effect.Active = true;
        if (effectEnd is not { IsPending: true })
            effectEnd = After(EffectSeconds, () => Effect.Active = false);
    }

    protected override void OnWake()
    {
        CageStatus.cage = Node;
        Node.Get<Health>().Damaged += TakeDamage;
        Effect.Active = Cageblood.Active = labels.Active = false;
        boxCollider.Enabled = Hp > 0;
        Node.Active = playerData.pet_CageActive;

        // The last hit is saved a second before the unlock, and the game may have ended in between.
        if (playerData.isUnlockPet || Hp <= 0)
            FreePet();
    }

    protected override void OnStart() => RefreshHpBar();

    private void Shake()
    {
        model.KillTweens();
        model.TurnLocalTo(Vector3.Zero, 0.5f).From(RandomTurn(ShakeDegrees)).Eased(Ease.OutElastic);
    }

    private void RefreshHpBar()
    {
        var ratio = 0f;
        if (Hp > 0 && !(Hp / hpMax).TryGetFloat(out ratio))
        {
            Log.Error("RefreshHpBar  HugeNum 转 float 错误");
            ratio = 1;
        }

        Radio.Emit(QZEvent.CAGE_HP, ratio, Hp);
    }

    private void Die()
    {
        (model.Active, modelRoot.Active, boxCollider.Enabled, labels.Active) = (false, true, false, false);
        foreach (var piece in modelRoot.Children.ToList())
            Drop(piece);

        Tween.After(SecondsToFreedom, FreePet).For(this);
    }

    private void FreePet()
    {
        Node.Active = false;
        PetObj.Get<PetDie>().Enabled = false;
        PetObj.Get<PetAnv>().Enabled = true;
        if (playerData.isUnlockPet)
            return;

        TarvinGameAnalytics.tarvin_game_unlock("宠物解锁");
        playerData.isUnlockPet = true;
    }
}
