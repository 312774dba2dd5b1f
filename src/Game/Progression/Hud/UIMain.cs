namespace Brackenrow.Game;

/// <summary>The HUD. It redraws only on the player state's events, and opens windows only by emitting events.</summary>
public sealed partial class UIMain : RadioComponent
{
    /// <summary>Each counter's label lies two levels below its panel, whose second child is the icon.</summary>
    public Label labelCoin = null!, labelDiamond = null!, labelTree = null!;

    public Label labelRainTimer = null!;

    /// <summary>Offered only in the shop that has a page of more games.</summary>
    public Button btnMore = null!;

    /// <summary>What <see cref="SwitchMainUIShow"/> flips.</summary>
    public List<Node> switchUI = [];

    private readonly ObjectPool<CoinDrop> woodAnimPool = new(
        capacity: 16,
        trackActivated: false,
        allocator: () => QZResources.Instance.woodRes.Instantiate().GetOrAddComponent<CoinDrop>(),
        initializer: label => label.Node.Active = true,
        destructor: label => label.Node.Destroy(),
        deactivator: label => label.Node.Active = false);

    /// <summary>Null in a scene without a HUD.</summary>
    public static UIMain instance { get; private set; } = null!;

    public override int LaunchOrder => LaunchOrders.Hud;

    private static PlayerData Data => GameApplication.App.playerData;

    /// <summary>Where rewards of an <see cref="AwardType"/> fly to.</summary>
    public Node GetCoinIconTrans(int isGold) => (AwardType)isGold switch
    {
        AwardType.Gold => PanelOf(labelCoin).Children[1],
        AwardType.Diamond => PanelOf(labelDiamond),
        AwardType.wood => PanelOf(labelTree),
        _ => PanelOf(labelCoin),
    };

    /// <summary>Floats a gain of wood up from the player, or from the pet.</summary>
    public void DropAnimation(HugeNum value, bool isPlayer)
    {
        var (ui, game) = (QZUIController.Instance, QZGameController.Instance);
        var label = woodAnimPool.GetOrCreate();
        (label.AutoPlay, label.cache) = (false, woodAnimPool);
        label.Node.SetParent(ui.UIAnimationObjects, keepWorldPose: false);
        label.Node.LocalPosition = new Vector3(ui.PointOver(isPlayer ? game.playerTransform : game.petTransform!), 0);
        label.Node.LocalScale = Vector3.One;
        label.SetCoinValue(value, 0, startDropAnim: true);
    }

    public void SwitchMainUIShow() => switchUI.ForEach(part => part.Active = !part.Active);

    /// <summary>A developer's hook that no frame calls: with W just pressed, it shows a burst of wood.</summary>
    public void _Update()
    {
        if (Input.WasPressed(Key.W))
            GameApplication.App.flycoin.AwardFlyFunc(AwardType.wood, Node, 1.2f, "1");
    }

    protected override void OnWake()
    {
        instance = this;
        base.OnWake();
        SetUpExperience();
        SetUpCollections();
        SetUpOptions();
        SetUpSkill();
        btnMore.Clicked += () => VessaNativeApi.JumpOppoLeisure();
        btnMore.Node.Active = VessaNativeApi.GetVessaSdkChannelId() == "oppo";
    }

    protected override void OnStart()
    {
        ShowCollectBtnIfEarned();
        Every(1, TimerTick);
    }

    private static Node PanelOf(Label counter) => counter.Node.Parent!.Parent!;

    [RadioEvent(QZEvent.COIN_VALUE)]
    private void FlushPlayerCoin(int eventId, HugeNum value) => labelCoin.Text = value.ToString();

    [RadioEvent(QZEvent.GEM_VALUE)]
    private void FlushPlayerDiamond(int eventId, HugeNum value) => labelDiamond.Text = HugeNum.Ceiling(value).ToString();

    [RadioEvent(QZEvent.WOOD_VALUE)]
    private void FlushPlayerWood(int eventId, HugeNum value) => labelTree.Text = value.ToString();
}
