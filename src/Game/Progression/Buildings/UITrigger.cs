namespace Brackenrow.Game;

/// <summary>The zone before a building. It opens the building's window once a visit, when the player stands in it and lets go.</summary>
public class UITrigger : Component, ITriggerListener
{
    private const float DimAlpha = 0.1f;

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

    void ITriggerListener.OnEnter(Collider own, Collider other)
    {
        if (IsVisitor(other))
            ResetZoom();
    }

    void ITriggerListener.OnStay(Collider own, Collider other)
    {
        if (!IsVisitor(other))
            return;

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

        if (buildingType == BuildingType.WoodSale)
            Radio.Emit(QZEvent.STOP_COLLECT_WOOD);

        Radio.Emit(QZEvent.UI_HIDE, buildingType);
        isEnter = false;
        ResetZoom();
        SwitchEff(false);
    }

    // Gone from the map, it lights nothing.
    protected override void OnDisable() => SwitchEff(false);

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
