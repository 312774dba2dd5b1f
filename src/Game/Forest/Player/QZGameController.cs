namespace Brackenrow.Game;

/// <summary>The player's side of the game: what he holds and wears, how hard he hits, and where others find him.</summary>
public sealed partial class QZGameController : MBSingleton<QZGameController>
{
    public const float animSpeed_def = 1.2f;

    private const float SecondsBetweenShakes = 0.4f;
    private const float ForestEndZ = 16.5f;

    public JoystickEX joystick = null!;

    /// <summary>The parent of whatever flies about in the world.</summary>
    public Node WorldAnimationObjects = null!;

    public Node playerTransform = null!;
    public Node? petTransform;
    public AttackInput combatInput = null!;
    public CharacterMotor thirdPersonController = null!;
    public Wielder meleeManager = null!;
    public CustomMoveSetSpeed moveSetSpeed = null!;
    public SphereCollider playerSphereCollider = null!;
    public QZTreeFragMgr treeFragMgr = null!;

    private PlayerData playerData = null!;
    private ReadTablesManager readTablesMgr = null!;
    private bool canShakeCamera = true;

    /// <summary>Shows the developer button on the HUD.</summary>
    public bool DebugModel { get; set; }

    /// <summary>The player is in the challenge or on his way there, too far off for the bag or the store to come.</summary>
    public bool IsNorthOfForest => playerTransform.Position.Z >= ForestEndZ;

    public override int LaunchOrder => LaunchOrders.Controllers;

    /// <summary>An amount of wood with its unit. A trillion is spelt out, as its short "t" would read as tonnes beside the unit.</summary>
    public static string LogVisibleString(HugeNum value)
    {
        var figure = value.ToString();
        return figure is [.., >= '0' and <= '9', 't'] ? figure[..^1] + LocTerms.D_Trillion + LocTerms.D_KG : figure + LocTerms.D_KG;
    }

    public override void OnInit()
    {
        Radio.Subscribe(this);
        (playerData, readTablesMgr) = (GameApplication.App.playerData, GameApplication.App.ReadTablesManager);
        DebugModel = Runtime.Host.IsEditor;
        Tweens.Reserve(5000, 5000);
        FindCtrl();
        playerTransform = thirdPersonController.Node;
        playerSphereCollider = playerTransform.Get<SphereCollider>();
        Tween.After(0.1f, PlayOpeningMove);
        WorldAnimationObjects ??= new Node("WorldAnimationObjects");
        treeFragMgr = Node.GetOrAddComponent<QZTreeFragMgr>();
        meleeManager.Struck += PlayHitEffects;
        meleeManager.Node.Get<Animator>().Speed = animSpeed_def;
    }

    protected override void OnStart() => InitAudio();

    protected override void OnRelease()
    {
        Radio.Unsubscribe(this);
        meleeManager?.Struck -= PlayHitEffects;
    }

    private static T Find<T>(string complaint) where T : Component
    {
        var found = Stage.Find<T>();
        if (found is null)
            Log.Error(complaint);

        return found!;
    }

    private static void PlayOpeningMove()
    {
        var camera = Camera.Main!.Node;
        camera.TurnTo(new Vector3(41, 0, 0), 1.2f).Eased(Ease.OutExpo);
        camera.MoveTo(Axis.Y, 20, 0.5f).Eased(Ease.OutExpo);
    }

    private void FindCtrl()
    {
        combatInput = Find<AttackInput>("No CombatInput!");
        thirdPersonController = Find<CharacterMotor>("No ThirdPersonController!");
        meleeManager = Find<Wielder>("No MeleeManager!");
        moveSetSpeed = Find<CustomMoveSetSpeed>("No CustomMoveSetSpeed");
    }

    private void InitAudio()
    {
        UIAudio.isMuted = playerData.Sound;
        var music = QZResources.Instance.bgmPrefab.Instantiate();
        music.OutlivesScene = true;
        music.GetOrAddComponent<BgmController>();
        if (GameApplication.App.doubleSystem.doubleTimer > 0)
            UIAudio.WorldSound(QZResources.SND_RENGONGJIANGYU);
    }

    private void PlayHitEffects(Health target)
    {
        if (canShakeCamera)
        {
            canShakeCamera = false;
            Tween.After(SecondsBetweenShakes, () => canShakeCamera = true);
            Camera.Main!.Node.GetOrAddComponent<CameraShake>().Play(0.2f, new Vector2(0.2f), vibrato: 2, randomness: 0.1f, smoothness: 0.1f);
        }

        if (playerData.Vibration)
            Haptics.Pulse();
    }
}
