namespace Brackenrow.Game;

/// <summary>The cage that the pet sleeps in until the player has worn it down. Its node needs a <see cref="Health"/>.</summary>
public sealed class Cage : Component
{
    public static readonly HugeNum hpMax = 10_000_000;

    private const float SecondsToFreedom = 1;
    private const float EffectSeconds = 0.5f;
    private const float ShakeDegrees = 4;
    private const float Scatter = 2;
    private const float TipSeconds = 6;
    private const float PauseSeconds = 2;
    private const float BarSeconds = 3;

    private static readonly string[] Tips =
        [LocTermKeys.D_pets_desc_1, LocTermKeys.D_pets_desc_2, LocTermKeys.D_pets_desc_3, LocTermKeys.D_pets_desc_4];

    public Node model = null!;

    /// <summary>The parent of the broken pieces. It lies outside the cage, which hides while they are still in the air.</summary>
    public Node modelRoot = null!;

    public BoxCollider boxCollider = null!;
    public Node Effect = null!;
    public Node PetObj = null!;

    /// <summary>The piece of the canvas that holds the bubble and the bar.</summary>
    public Node labels = null!;

    /// <summary>The speech bubble.</summary>
    public Node CageTip = null!;

    public Label text = null!;

    /// <summary>The bar.</summary>
    public Node Cageblood = null!;

    private Alarm? effectEnd;

    // The seconds that are left of the tip, of the pause before it, and of the bar.
    private float time, Zhtime, showtime;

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

    // The pieces of the broken cage tumble to the ground, lie there for a moment and shrink away.
    private static float Within(float limit) => Rng.Shared.Range(-limit, limit);

    private static Quaternion RandomTurn(float degrees) => Quaternion.Euler(Within(degrees), Within(degrees), Within(degrees));

    private void Drop(Node piece)
    {
        var (rng, start) = (Rng.Shared, piece.Position);
        var height = piece.Get<MeshView>().Mesh.Bounds.Size.Y * piece.WorldScale.Y;
        var end = new Vector3(start.X + Within(Scatter), Node.Position.Y + height / 2, start.Z + Within(Scatter));
        var crest = Vector3.Lerp(start, end, 0.75f) with { Y = start.Y + rng.Range(0.1f, 0.2f) };
        piece.Rotation = RandomTurn(180);
        piece.TurnTo(Vector3.Zero, rng.Range(0.6f, 1.2f)).Eased(Ease.InCubic);
        piece.MoveAlong([crest, end], rng.Range(0.4f, 1.2f)).Eased(Ease.Linear)
            .Then(() => piece.ScaleTo(0, 0.5f).Delayed(1).Eased(Ease.OutSine).Then(piece.Destroy));
    }

    // What shows over the cage: the pet's remarks, with a pause between them, or the bar while it is being hit.
    protected override void OnEnable() => labels.Active = true;

    protected override void OnDisable() => labels.Active = false;

    protected override void OnFrame()
    {
        if (showtime > 0)
        {
            if ((showtime -= GameTime.Delta) <= 0)
                (CageTip.Active, Cageblood.Active) = (true, false);
        }
        else if (Zhtime > 0)
        {
            CageTip.Active = (Zhtime -= GameTime.Delta) <= 0;
        }
        else if ((time -= GameTime.Delta) <= 0)
        {
            LocalizeTool.ChangeTerm(text, Tips[Rng.Shared.Range(0, Tips.Length)]);
            (time, Zhtime, CageTip.Active) = (TipSeconds, PauseSeconds, false);
        }
    }

    private void ShowHit(bool isTooWeak)
    {
        (showtime, Zhtime) = (BarSeconds, 0);
        (CageTip.Active, Cageblood.Active) = (isTooWeak, true);
        if (isTooWeak)
            LocalizeTool.ChangeTerm(text, LocTermKeys.D_pet_guide_1);
    }
}
