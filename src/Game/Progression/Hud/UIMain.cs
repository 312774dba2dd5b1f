using static System.FormattableString;
using static Brackenrow.Game.TarvinAnalysis;
using static Brackenrow.Game.TarvinGameAnalytics;

namespace Brackenrow.Game;

/// <summary>The HUD. It redraws only on the player state's events, and opens windows only by emitting events.</summary>
public sealed class UIMain : RadioComponent
{
    // The forest's level, its bar and the button that raises it.
    /// <summary>How far <see cref="flyEXPParent"/> travels along a full bar, in its parent's units.</summary>
    public const float OrbRailLength = 250;

    /// <summary>Each counter's label lies two levels below its panel, whose second child is the icon.</summary>
    public Label labelCoin = null!, labelDiamond = null!, labelTree = null!;

    public Label labelRainTimer = null!;

    /// <summary>Offered only in the shop that has a page of more games.</summary>
    public Button btnMore = null!;

    /// <summary>What <see cref="SwitchMainUIShow"/> flips.</summary>
    public List<Node> switchUI = [];

    // The buttons of the card album and of the businessman's bag.
    /// <summary>The second child of its parent is the highlight that announces it.</summary>
    public Button btnCollect = null!;

    public BtnCardMessageController cardMarkers = null!;
    public BuffCardTips cardTips = null!;

    /// <summary>Card fragments fly to it.</summary>
    public Node fragmentParent = null!;

    /// <summary>Shown while the bag is out.</summary>
    public Node btnBag = null!;

    public Button btnbag = null!;
    public Label labelTreeLevel = null!;

    /// <summary>The experience in percent.</summary>
    public Label labelTreeLevel100 = null!;

    public RectNode expProgress = null!;
    public RectNode expProgressBG = null!;
    public Node expProgressFull = null!;
    public Node doubleExpEffect = null!;

    /// <summary>Rides on the end of the bar; experience orbs fly to it.</summary>
    public Node flyEXPParent = null!;

    public ParticleEmitter expUpEffect = null!;
    public Button btn_upgrade = null!;

    // The settings button, and the row of options that can stand in its place. The game itself keeps the row folded away.
    /// <summary>Siblings, each with its icon as its first child and an <see cref="AlphaGroup"/>.</summary>
    public Button btOpenOptions = null!, btCloseOptions = null!, btSound = null!, btVibration = null!, btLanguage = null!;

    // The skill button.
    /// <summary>It carries the <see cref="SkillRelease"/>.</summary>
    public Button btSkill = null!;

    private readonly ObjectPool<CoinDrop> woodAnimPool = new(
        capacity: 16,
        trackActivated: false,
        allocator: () => QZResources.Instance.woodRes.Instantiate().GetOrAddComponent<CoinDrop>(),
        initializer: label => label.Node.Active = true,
        destructor: label => label.Node.Destroy(),
        deactivator: label => label.Node.Active = false);
    private Tween? expProgressTweener;
    private (Node Button, Vector3 Place)[] optionRow = [];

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

    protected override void OnWoken()
    {
        instance = this;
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

    // Passes each step of a reward video on to the publisher's records.
    private static (string Position, string Type) PlacementOf(PositionedStep step) =>
        GetObj(step.videoName) is { } row ? (row.adPosition, row.adPositionType) : (step.adPosition, step.adPositionType);

    [RadioEvent(QZEvent.TarvinGameRequest)]
    private void TarvinGameRequest(int eventId, GameRequest step) => tarvin_game_request(step.adType, step.ritId);

    [RadioEvent(QZEvent.TarvinGameSend)]
    private void TarvinGameSend(int eventId, GameSend step) => tarvin_game_send(step.adType, step.ritId, step.adCode);

    [RadioEvent(QZEvent.TarvinGameButtonShow)]
    private void TarvinGameButtonShow(int eventId, GameButtonShow step)
    {
        var (position, type) = PlacementOf(step);
        tarvin_game_button_show(step.adType, step.ritId, position, type);
    }

    [RadioEvent(QZEvent.TarvinGameButtonClick)]
    private void TarvinGameButtonClick(int eventId, GameButtonClick step)
    {
        var (position, type) = PlacementOf(step);
        tarvin_game_button_click(step.adType, step.ritId, position, type);
    }

    [RadioEvent(QZEvent.TarvinGameShow)]
    private void TarvinGameShow(int eventId, GameShow step)
    {
        var (position, type) = PlacementOf(step);
        var (scene, description) = GetObj(step.videoName) is { } row
            ? (Invariant($"{row.ritScene}"), Invariant($"{row.ritSceneDescribe}"))
            : (step.ritScene, step.ritSceneDescribe);
        tarvin_game_show(step.adType, step.ritId, position, type, scene, description);
    }

    [RadioEvent(QZEvent.TarvinGameShowEnd)]
    private void TarvinGameShowEnd(int eventId, GameShowEnd step)
    {
        var (position, type) = PlacementOf(step);
        tarvin_game_show_end(step.adType, step.ritId, position, type, step.result);
    }

    public Node GetFragment() => fragmentParent;

    private void SetUpCollections()
    {
        btnCollect.Clicked += OnClickCollect;
        btnbag.Clicked += () => Radio.Emit(QZEvent.BAG_ICON);

        // The deadline alone is no proof of a bag: an old one lies ahead again once the clock has been set back.
        Radio.Emit(QZEvent.BAG_DISPLAY_BTN, Data.BusinessBag && (Data.BagResiudeTime - TimeUtil.Now()).TotalSeconds > 1);
    }

    private void OnClickCollect() => Radio.Emit(QZEvent.COLLECT, cardMarkers.returnNums());

    // Not while waking: the button's markers have to wake first, or they would miss the first fragment.
    private void ShowCollectBtnIfEarned() => btnCollect.Node.Active = Data.CardBtnStatus;

    // Late, so that the button appears as the first fragment reaches it.
    [RadioEvent(QZEvent.CARD_STATUS)]
    private void ShowCollectBtn(int eventId, bool b) => Tween.After(2, () =>
    {
        var highlight = btnCollect.Node.Parent!.Children[1];
        (btnCollect.Node.Active, highlight.Active) = (b, true);
        Tween.After(1, () => highlight.Active = false);
    });

    [RadioEvent(QZEvent.BAG_DISPLAY_BTN)]
    private void DisplayBtn(int eventId, bool shown) => btnBag.Active = shown;

    public Node GetProgressTrans() => flyEXPParent;

    public void PlayProgressEffect() => expUpEffect.Play();

    private void SetUpExperience()
    {
        FlushExpProgress(playAnimation: false);
        btn_upgrade.Clicked += () => Radio.Emit(QZEvent.UI_SHOW, UITrigger.BuildingType.ForestUpgrade, Node);
    }

    private void TimerTick() => doubleExpEffect.Active = Data.GetADTime(ADBufferType.ad_exp_time) > 0;

    [RadioEvent(QZEvent.FOREST_LEVEL)]
    private void OnChangeTreeLevel(int eventId, int level) => labelTreeLevel.Text = Invariant($"LV.{level}");

    [RadioEvent(QZEvent.TREE_EXP)]
    private void OnChangeTreeExp(int eventId, int value) => FlushExpProgress(playAnimation: true);

    private void FlushExpProgress(bool playAnimation)
    {
        var rows = GameApplication.App.ReadTablesManager.forestConfs;
        var level = int.Clamp(Data.ForestLevel, 1, rows.Length);
        var ratio = Maths.Clamp01((float)Data.TreeExp / rows[level - 1].upgradeExp);

        labelTreeLevel100.Text = Invariant($"{double.Round(ratio * 100f, 1)}%");
        flyEXPParent.LocalPosition = new Vector3(ratio * OrbRailLength, 0, 0);
        btn_upgrade.Node.Active = ratio >= 1 && level < rows.Length;
        expProgressFull.Active = ratio >= 1;

        var width = ratio * expProgressBG.Width;
        expProgressTweener?.Kill();
        if (playAnimation)
            expProgressTweener = Tween.Value(expProgress.Width, width, 0.5f, now => expProgress.Width = now).Eased(Ease.OutExpo);
        else
            expProgress.Width = width;
    }

    public void ShowOptions(bool b)
    {
        (btOpenOptions.Node.Active, btCloseOptions.Node.Active) = (!b, b);
        foreach (var (button, place) in optionRow)
            (button.Active, button.LocalPosition, button.Get<AlphaGroup>().Alpha) = (b, place, 1);

        DrawOptionIcons();
    }

    private static Image IconOf(Button button) => button.Node.Children[0].Get<Image>();

    private void SetUpOptions()
    {
        optionRow = [.. new[] { btSound.Node, btVibration.Node, btLanguage.Node }.Select(button => (button, button.LocalPosition))];
        btOpenOptions.Bind(() => Radio.Emit(QZEvent.DISPLAY_SET));
        btCloseOptions.Bind(FoldOptions);
        btSound.Bind(ToggleSound);
        btVibration.Bind(ToggleVibration);
        btLanguage.Bind(() => Localisation.CurrentIndex = (Localisation.CurrentIndex + 1) % Localisation.Languages.Count);
        ShowOptions(false);
    }

    private void ToggleSound()
    {
        Data.Sound = !Data.Sound;
        DrawOptionIcons();
        Radio.Emit(QZEvent.SoundToggle);
    }

    private void ToggleVibration()
    {
        Data.Vibration = !Data.Vibration;
        DrawOptionIcons();
    }

    private void DrawOptionIcons()
    {
        var art = QZResources.Instance;
        IconOf(btSound).Sprite = Data.Sound ? art.soundOff : art.soundOn;
        IconOf(btVibration).Sprite = Data.Vibration ? art.vibrationOn : art.vibrationOff;
    }

    private void FoldOptions()
    {
        var gear = btOpenOptions.Node;
        var fold = new Sequence();
        foreach (var (button, _) in optionRow)
        {
            fold.At(0, button.Get<AlphaGroup>().FadeTo(0, 0.15f));
            fold.At(0, button.MoveLocalTo(gear.LocalPosition, button == btLanguage.Node ? 0.25f : 0.2f).Eased(Ease.OutSine));
        }

        fold.Then(() =>
        {
            ShowOptions(false);
            gear.ScaleTo(Axis.X, 1, 0.8f).From(0).Eased(Ease.OutElastic);
            gear.ScaleTo(Axis.Y, 1, 0.55f).From(0).Eased(Ease.OutElastic);
        });
    }

    /// <summary>Reveals the button once the skill has been introduced.</summary>
    public void ShowSkillBtn()
    {
        btSkill.Node.Active = true;
        btSkill.Node.Get<SkillRelease>().BeginArrival();
        Radio.Emit(QZEvent.ADBUFFICON_FLY, btSkill.Node);
    }

    private void SetUpSkill()
    {
        btSkill.Node.Active = Data.SkillOpen;
        btSkill.Clicked += btSkill.Node.Get<SkillRelease>().SkillReleases;
    }
}
