namespace Brackenrow.Game;

/// <summary>
/// The zone before a building. It opens the building's window once a visit, when the player stands in it and lets go. The zone may
/// be made of several trigger colliders on its node: a visit lasts from his first entry into any of them until he has left them all.
/// </summary>
public class UITrigger : Component, ITriggerListener
{
    private const float DimAlpha = 0.1f;

    private static readonly List<Collider> Touching = [];

    /// <summary>Its colliders that his body is in.</summary>
    private readonly List<Collider> entered = [];

    private bool isVisited;
    private int stayedIn = -1;

    public BuildingType buildingType;

    /// <summary>An empty list accepts every tag.</summary>
    public List<string> tagsToDetect = ["Player"];

    /// <summary>While this is set, the zone opens nothing.</summary>
    public bool isEnter;

    private ZoomTrigger? zoomTrigger;
    private float sourceZoom;
    private ParticleEmitter? enterEff;

    public void ResetZoom() => zoomTrigger?.TargetZoom = 1;

    /// <summary>Lights the zone's glow, or dims it. Every ripple on the ground changes at once, so the light is never a step behind him.</summary>
    public void SwitchEff(bool b) => enterEff?.Tint = b ? Color.White : Color.White with { A = DimAlpha };

    public virtual bool IsInTagMask(string tag) => tagsToDetect.Count == 0 || tagsToDetect.Contains(tag);

    /// <summary>Whether he is in the zone now, from his entry into it until he has left the last of its colliders.</summary>
    public bool IsVisited => isVisited;

    void ITriggerListener.OnEnter(Collider own, Collider other)
    {
        if (!IsVisitor(other))
            return;

        entered.Add(own);
        if (!isVisited)
            ResetZoom();

        isVisited = true;
    }

    void ITriggerListener.OnStay(Collider own, Collider other)
    {
        // Once a step, however many of its colliders he is in.
        if (!IsVisitor(other) || stayedIn == GameTime.Frame)
            return;

        stayedIn = GameTime.Frame;

        if (!isEnter && buildingType == BuildingType.WoodSale)
            Radio.Emit(QZEvent.START_COLLECT_WOOD);

        if (!isEnter && !QZGameController.Instance.joystick.isMoveing)
            Open();

        SwitchEff(true);
    }

    void ITriggerListener.OnExit(Collider own, Collider other)
    {
        if (!IsVisitor(other))
            return;

        // Exits are told before entries, so a step from one of its colliders straight into another is no exit from the zone.
        entered.Remove(own);
        if (entered.Count > 0 || IsInAnotherCollider(other, own))
            return;

        isVisited = false;
        if (buildingType == BuildingType.WoodSale)
            Radio.Emit(QZEvent.STOP_COLLECT_WOOD);

        Radio.Emit(QZEvent.UI_HIDE, buildingType);
        isEnter = false;
        ResetZoom();
        SwitchEff(false);
    }

    // Gone from the map, it lights nothing, and its colliders forget him without telling.
    protected override void OnDisable()
    {
        SwitchEff(false);
        entered.Clear();
        isVisited = false;
    }

    protected override void OnStart()
    {
        zoomTrigger = Node.Find<ZoomTrigger>();
        if (zoomTrigger is null)
            Log.Error($"No 'ZoomTrigger' on {Node.Name} or children");

        sourceZoom = zoomTrigger?.TargetZoom ?? 1;
        ResetZoom();

        // Dark until he stands in it: a ring that is lit is one that opens when he lets go.
        enterEff = Node.FindInChildren<ParticleEmitter>();
        SwitchEff(false);
    }

    /// <summary>Tells a window that several buildings share which of them it is about to open for.</summary>
    protected virtual void Introduce()
    {
        if (buildingType != BuildingType.Weapon)
            return;

        if (Node.Parent?.Find<WeaponLoader>() is { } stand)
            Radio.Emit(QZEvent.WEAPON_CODE_UI, stand.WeaponCode);
        else
            Log.Error($"QZAC: No WeaponLoader on {Node.Name} parent.");
    }

    // The player's attack sphere carries his tag too; only his body counts.
    private bool IsVisitor(Collider other) => other is CapsuleCollider && IsInTagMask(other.Node.Tag);

    private bool IsInAnotherCollider(Collider body, Collider left)
    {
        Physics.Overlap(body, Touching);
        var isIn = Touching.Exists(collider => collider != left && collider.IsTrigger && collider.Node == Node);
        Touching.Clear();
        return isIn;
    }

    private void Open()
    {
        Introduce();
        Radio.Emit(QZEvent.UI_SHOW, buildingType, Node);
        isEnter = true;
        zoomTrigger?.TargetZoom = sourceZoom;
        zoomTrigger?.Target ??= QZGameController.Instance.playerTransform;
    }

    /// <summary>The buildings and their windows: the key of every window and icon event.</summary>
    public enum BuildingType
    {
        House, WeaponUpgrade, WoodSale, NextMap, Wardrobe, Idol, Weapon, CarStation, Car,
        WorkShop1, WorkShop2, WorkShop3, WorkShop4, WorkShop5,
        Television, LoadingUI, ForestUpgrade, Cage, Boor, TimeStore, Bag, Boor_l,
    }
}
