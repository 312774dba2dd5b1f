namespace Brackenrow.Game;

/// <summary>The businessman's bag of fragments, which the truck tosses out now and then.</summary>
public sealed class BusinessBag : Component
{
    public static readonly TimeSpan Stay = TimeSpan.FromMinutes(3);

    private const float HideDelay = 5;
    private const float FlightSeconds = 1.2f;

    // Parked rather than hidden: the zone has to see the player leave, or the window stays open.
    private static readonly Vector3 FarAway = new(1000, 0, 0);

    public Node body = null!;

    /// <summary>A part of the body that shows once the bag has landed, with the <see cref="BagController"/> on it.</summary>
    public Node countdown = null!;

    /// <summary>Shown where the bag stood once it has been bought.</summary>
    public Node soldEffect = null!;

    /// <summary>Where it lands.</summary>
    public Vector3 targetPos;

    private Tween? hiding;

    private static PlayerData playerData => GameApplication.App.playerData;

    /// <summary>Fills the bag and tosses it out. Answers false if the businessman has nothing left to offer.</summary>
    public bool Appear(Vector3 from)
    {
        var drops = GameApplication.App.dropCtr;
        Radio.Emit(QZEvent.UPDATE_DROPLIST, ItemType.businessman);
        if (drops.DropBusinessmanItem() is not { } fragment)
            return false;

        (playerData.CarFragmentId, playerData.CarFragmentNum) = (fragment.id, drops.CountCarDropNum());
        (playerData.BusinessBag, playerData.BagResiudeTime) = (true, TimeUtil.Now() + Stay);
        hiding?.Kill();
        Hide();
        (Node.Active, Node.Position, body.LocalPosition) = (true, from + Vector3.Up * 0.6f, Vector3.Zero);
        Node.MoveTo(Axis.X, targetPos.X, FlightSeconds);
        Node.MoveTo(Axis.Z, targetPos.Z, FlightSeconds).Then(() => countdown.Active = true);
        Node.MoveTo(Axis.Y, 4, 0.4f).Eased(Ease.OutSine).Then(() => Node.MoveTo(Axis.Y, 0, 0.6f).Eased(Ease.OutBounce));
        return true;
    }

    public void Sell()
    {
        (playerData.CarFragmentId, playerData.CarFragmentNum, playerData.BagResiudeTime) = (0, 0, TimeUtil.Now());
        soldEffect.Active = true;
        Leave();
    }

    public void Leave()
    {
        playerData.BusinessBag = false;
        body.LocalPosition = FarAway;
        Radio.Emit(QZEvent.BAG_DISPLAY_BTN, false);
        hiding?.Kill();
        hiding = Tween.After(HideDelay, Hide).For(this);
    }

    protected override void OnWake() => Node.Active = countdown.Active = playerData.BusinessBag;

    private void Hide() => Node.Active = countdown.Active = soldEffect.Active = false;
}
