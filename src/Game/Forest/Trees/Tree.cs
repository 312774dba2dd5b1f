namespace Brackenrow.Game;

/// <summary>
/// Anything that is felled. Its node has two children: "Model", the whole tree, and "Model_root", the pieces that take its place
/// at the first hit. A new tree hides itself until it is told to grow.
/// </summary>
public abstract partial class Tree : Component
{
    /// <summary>A felled tree's object lasts while its pieces fall.</summary>
    protected const float RemovalDelay = 2.5f;

    public TreeType treeType = TreeType.Normal;
    public ColliderType colliderType = ColliderType.Capsule;

    /// <summary>The slot that it stands on.</summary>
    public int index;

    public int level = 1;

    /// <summary>The hit points that are left.</summary>
    public HugeNum healCtr_Huge;

    public HugeNum healCtr_Huge_Max;
    public bool isDead;

    private readonly PetConf petConf = new();
    private Health? healCtr;

    public enum ColliderType { Box, Capsule }

    protected static GameApplication App => GameApplication.App;

    protected static PlayerData playerData => App.playerData;

    private static HugeNum PetDamage =>
        App.ReadTablesManager.generalConf.petAttack * (HugeNum)(1 + App.petMgr.GetBuffValueFloat(BuffType.Power))
        + App.petMgr.GetBuffValue(BuffType.Power);

    private TreeDataConf Conf => App.ReadTablesManager.treeDataConfs[level - 1];

    private Collider? Trunk => colliderType == ColliderType.Box ? Node.Find<BoxCollider>() : Node.Find<CapsuleCollider>();

    public static void StartSleep(TreeSaveData data) => (data.h, data.ready, data.cd) = (0, false, QZResources.Instance.mapConf.sleepTime);

    /// <summary>False while the tree grows and once it has fallen.</summary>
    public bool isColliderReady() => Trunk?.Enabled ?? true;

    /// <summary>A hit of the player's weapon, which always takes his real damage, whatever the blow says.</summary>
    public virtual void TakeDamage(Blow damage)
    {
        if (isDead)
            return;

        if (LoseHitPoints(QZGameController.Instance.realDmg))
        {
            Fall(LeaveMap);
            OnTreeDead();
        }

        SaveDate();
    }

    /// <summary>The answer says whether the tree fell, and then how much wood the pet has to carry home.</summary>
    public virtual PetConf TakeDamagePet()
    {
        petConf.TreeNum = 0;
        if (isDead)
            return petConf;

        if (LoseHitPoints(PetDamage))
        {
            Fall(LeaveMap);
            (petConf.TreeNum, petConf.YmNum) = (1, Conf.Produce);
            RewardFelling(Conf.Produce, isPlayer: false);
        }

        SaveDate();
        return petConf;
    }

    protected override void OnWake()
    {
        healCtr = Node.Get<Health>();
        healCtr.Damaged += TakeDamage;
        scale = Node.LocalScale *= Rng.Shared.Range(0.9f, 1.1f);
        Node.Active = false;
        DisableColliders();
    }

    protected override void OnDestroy() => healCtr?.Damaged -= TakeDamage;

    /// <summary>Takes the damage and shows it. Answers whether that was the last of the hit points.</summary>
    protected bool LoseHitPoints(HugeNum damage)
    {
        CovertFragment();
        healCtr_Huge -= damage;

        // A blow many times the tree's worth has no ratio that fits a float, but must still bring the pieces down.
        if (healCtr_Huge <= 0)
            HitTreeEffect(0, play: true);
        else
            ShowHitPoints(play: true);

        return healCtr_Huge <= 0;
    }

    /// <summary>Takes the tree out of play. The removal does not run if something else destroys the tree first.</summary>
    protected void Fall(Action removal, float delay = RemovalDelay)
    {
        isDead = true;
        DisableColliders();
        Tween.After(delay, removal).For(Node);
    }

    private void ShowHitPoints(bool play)
    {
        if ((healCtr_Huge / healCtr_Huge_Max).TryGetFloat(out var ratio))
            HitTreeEffect(float.Max(ratio, float.Epsilon), play);
    }

    private void DisableColliders()
    {
        foreach (var component in Node.Components)
            (component as Collider)?.Enabled = false;
    }

    private void LeaveMap()
    {
        QZMapManager.Instance.OnTreeDead(Node);
        Node.DestroyNow();
    }

    private void SaveDate()
    {
        var slot = playerData.treeSaveDatas[index];
        slot.h = healCtr_Huge;
        if (healCtr_Huge <= 0)
            StartSleep(slot);
    }
}
