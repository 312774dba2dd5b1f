namespace Brackenrow.Game;

/// <summary>The root of the game: it brings the managers up in order, owns them for the whole run and gives them their frames.</summary>
public sealed partial class GameApplication : Component, IEngineGame
{
    public ReadTablesManager ReadTablesManager = null!;
    public PlayerData playerData = null!;
    public GuideController guide = null!;
    public OfflineMgr offlineMgr = null!;
    public DoubleSystem doubleSystem = null!;
    public SpecialTreeCtr specialTreeCtr = null!;
    public WardrobeCtr wardrobeCtr = null!;
    public LimitStoreCtr limitStoreCtr = null!;
    public AwardFlyMgr flycoin = null!;
    public EvaluateCtr evaluateCtr = null!;

    /// <summary>Raised every frame, for the managers that are not components.</summary>
    public event Action? OnUpdate;

    /// <summary>Null until the start hook has run.</summary>
    public static GameApplication App { get; private set; } = null!;

    public bool Initialized { get; private set; }

    /// <summary>The start hook. It runs when the scene has been built and before any of it wakes.</summary>
    public static void EngineStartup()
    {
        if (App is not null)
            return;

        Tweens.Reserve(tweens: 320, sequences: 200);
        App = new Node("[GameApplication]") { OutlivesScene = true }.Add<GameApplication>();
        EngineApp.Create(App);
        App.OnStartup();
        App.Initialized = true;
        Clock.Instance.onCrossDays += OnCrossDays;
    }

    /// <summary>The order matters: each step reads what the ones before it have built.</summary>
    public void OnStartup()
    {
        Clock.Instance.Initialize();
        StartAnalytics();
        StartAdvertising();

        ReadTablesManager = new ReadTablesManager();
        ReadTablesManager.InitReadTables();
        playerData = new PlayerData();
        playerData.Init();
        OnUpdate += playerData.SaveWhenDue;
        guide = new GuideController();
        guide.Init(this);
        offlineMgr = new OfflineMgr();
        offlineMgr.init(this);
        flycoin = new AwardFlyMgr();
        StartCards();

        InitGameSystems();
        OnAppStart();
    }

    /// <summary>Calls back after a number of frames; with none, before returning.</summary>
    public void DelayFCall(int delayFrame, Action? cb) => StartRoutine(CallAfterFrames(delayFrame, cb));

    protected override void OnFrame() => Guard.Run(OnUpdate);

    private static IEnumerable<Wait> CallAfterFrames(int frames, Action? callback)
    {
        for (var i = 0; i < frames; i++)
            yield return Wait.Frame;

        callback?.Invoke();
    }

    private void InitGameSystems()
    {
        if (playerData.FirstInitGame)
            ApplyFirstRunDefaults();
        else if (!playerData.HasTreeSlots)
            playerData.ResetData(QZResources.Instance.mapConf);

        doubleSystem = new DoubleSystem();
        doubleSystem.Init(this);
        specialTreeCtr = new SpecialTreeCtr();
        specialTreeCtr.Init(this, force: false);
        wardrobeCtr = new WardrobeCtr();
        wardrobeCtr.Init(this);
        evaluateCtr = new EvaluateCtr();
        evaluateCtr.Init(this);
        limitStoreCtr = new LimitStoreCtr();
        limitStoreCtr.Init(this);
    }

    private void ApplyFirstRunDefaults()
    {
        foreach (var cloth in ReadTablesManager.clothConfs.Where(cloth => cloth.unlockType == ClothUnlockType.None))
            playerData.SetClothUnlock(cloth.id);

        playerData.ForestLevel = 1;
        playerData.ResetData(QZResources.Instance.mapConf);
        playerData.Sound = false;
        playerData.Vibration = true;
        playerData.WeaponLevel = 1;
        playerData.CurrentWeapon = 1;

        // Last, so that a first run that fails half-way is a first run again.
        playerData.FirstInitGame = false;
    }

    private static void OnAppStart()
    {
        GameAnalytics.SceneLoading();
        Radio.Emit(SystemEvents.AppLoad);
        TarvinGameAnalytics.tarvin_game_init(1, "游戏启动", 0);
        TarvinGameAnalytics.tarvin_game_login();
        TarvinGameAnalytics.tarvin_game_init(2, "场景加载", 0);
    }
}
