namespace Brackenrow.Game;

/// <summary>
/// Anything that is felled. Its node has two children: "Model", the whole tree, and "Model_root", the pieces that take its place
/// at the first hit. A new tree hides itself until it is told to grow.
/// </summary>
public abstract class Tree : Component
{
    /// <summary>A felled tree's object lasts while its pieces fall.</summary>
    protected const float RemovalDelay = 2.5f;

    private const float SpurtSeconds = 0.8f;

    /// <summary>The share of the pieces that break off before the tree falls.</summary>
    private const float SheddingShare = 0.8f;

    /// <summary>The last pieces are the stem, which keeps its size as it falls.</summary>
    private const int StemPieces = 5;

    private const float ShakeDegrees = 4;
    private const int SkillForestLevel = 3;
    private const int TreesToOpenSkill = 30;

    /// <summary>With no more trees than this, the tutorial points the player to the house.</summary>
    private const int ClearedForest = 5;

    /// <summary>Pieces fly in a ballistic arc; without it, along a three-point curve.</summary>
    public static bool useBezierModel = true;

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

    /// <summary>Its damage-received event delivers the weapon's hits.</summary>
    protected Health? healCtr;

    /// <summary>The wood of a challenge tree.</summary>
    public HugeNum numid;

    /// <summary>Its size when fully grown.</summary>
    private Vector3 scale;

    /// <summary>The pieces that are still attached, top first. Null while the tree is whole.</summary>
    private Queue<Node>? modelList;

    private int totalChildrenCount;
    private Quaternion? restRotation;
    private Tween? shake;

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

    // The ways in which a tree comes to stand.
    public static Quaternion RandomLean() =>
        Quaternion.Euler(Rng.Shared.Range(0.5f, 5.5f), Rng.Shared.Range(10f, 110f), Rng.Shared.Range(0.5f, 5.5f));

    /// <summary>Shows the tree of a slot, without the pieces that it has lost already.</summary>
    public void StartRevive(float reviveTime, TreeSaveData data, bool isPlayAnim)
    {
        (index, level) = (data.index, data.level);
        (healCtr_Huge_Max, healCtr_Huge) = (Conf.Blood, data.h);
        if (healCtr_Huge != healCtr_Huge_Max)
            ShowHitPoints(play: false);

        if (isPlayAnim)
            Grow(reviveTime);
        else
            Stand();
    }

    public void StartChallangeRevive(float reviveTime, int level, int numID)
    {
        SetChallangeData(level, numID);
        Grow(reviveTime);
    }

    /// <param name="level">The challenge table's row, counted from 0.</param>
    /// <param name="numID">The tree's type in that row.</param>
    public void SetChallangeData(int level, int numID)
    {
        var row = App.ReadTablesManager.specialConfs[level];
        this.level = level;
        numid = row.Produce[numID];
        healCtr_Huge = healCtr_Huge_Max = row.Blood[numID];
    }

    /// <summary>Grows from nothing. The tree can be neither hit nor walked into until it has finished.</summary>
    protected void Grow(float reviveTime)
    {
        DisableColliders();
        (Node.LocalPosition, Node.LocalScale, Node.Active) = (Vector3.Zero, Vector3.Zero, true);
        PlayReviveAnim(reviveTime, () => Trunk?.Enabled = !isDead);
    }

    protected void Stand()
    {
        (Node.LocalPosition, Node.LocalScale, Node.Active) = (Vector3.Zero, scale, true);
        Trunk?.Enabled = true;
    }

    private void PlayReviveAnim(float reviveTime, Action cb)
    {
        Node.KillTweens();
        Spurt(0.3f).Then(() => Pause(() => Spurt(0.5f).Then(() => Pause(() => Spurt(1).Then(cb)))));

        Tween Spurt(float share) => Node.ScaleTo(scale * share, SpurtSeconds).Eased(Ease.InOutBack);

        void Pause(Action next) => Tween.After(reviveTime / 2, next).For(Node);
    }

    // What a hit does to the model.
    /// <summary>Starts a queued piece on its way to the ground, where it lies for a moment and shrinks away.</summary>
    public static void DropTreeFragments(QZTreeFragMgr.TreeFragInfo fragInfo)
    {
        if (fragInfo is not { trfFrag: { IsDestroyed: false } piece, parent: not { IsDestroyed: true } })
            return;

        piece.SetParent(fragInfo.parent);
        if (fragInfo.scaleFragment)
            piece.ScaleTo(fragInfo.treeScale * 0.5f, 0.1f);
        else
            piece.LocalScale = fragInfo.treeScale;

        // Going by the size that it lands with, or a shrunken piece would hover.
        var height = piece.Get<MeshView>().Mesh.Bounds.Size.Y * piece.WorldScale.Y * (fragInfo.scaleFragment ? 0.5f : 1);
        var spot = piece.Position.XZ + new Vector2(Rng.Shared.Range(-2f, 2f), Rng.Shared.Range(-2f, 2f));
        var (flight, target) = (piece.Find<DropFrag>() ?? piece.Add<DropFrag>(), spot.OnGround(fragInfo.treePos.Y + height / 2));
        if (useBezierModel)
            flight.StartDrop(target, Landed);
        else
            flight.StartCurve(target, Landed);

        void Landed() => Tween.After(1, () => piece.ScaleTo(0, 0.5f).Eased(Ease.OutSine).Then(piece.Destroy)).For(piece);
    }

    /// <summary>Sets off the burst of a tree that has one, and puts out its glow.</summary>
    public static void PlayFallEffects(Node tree)
    {
        if (tree.FindChild("EffectPos")?.Children is [var burst, var glow, ..])
        {
            (burst.Active, glow.Active) = (false, false);
            burst.Active = true;
        }
    }

    /// <summary>Swaps the whole model for its pieces, the first time that it is called.</summary>
    protected void CovertFragment()
    {
        if (modelList is not null)
            return;

        var modelRoot = Node.Child("Model_root");
        Node.Find<ITreeLook>()?.AddPieces(modelRoot);
        modelList = new Queue<Node>(modelRoot.Children);
        totalChildrenCount = modelList.Count;
        (Node.Child("Model").Active, modelRoot.Active) = (false, true);
    }

    /// <param name="ratio">The share of its life that the tree has left.</param>
    /// <param name="play">Without it the lost pieces are merely hidden, as for a tree that was saved half cut.</param>
    protected void HitTreeEffect(float ratio, bool play)
    {
        CovertFragment();
        var felled = ratio <= 0;
        var kept = felled ? 0 : totalChildrenCount - (int)((1 - ratio) * (totalChildrenCount * SheddingShare));
        while (modelList!.Count > kept && modelList.TryDequeue(out var piece))
        {
            if (play)
                DropFragments(piece, scaleFragment: modelList.Count + (felled ? 1 : 0) > StemPieces);
            else
                piece.Active = false;
        }

        if (!play)
            return;

        Node.Find<ITreeLook>()?.ShowHit(felled);
        if (!felled)
            Shake();
    }

    private void DropFragments(Node t, bool scaleFragment)
    {
        var treeFragMgr = QZGameController.Instance.treeFragMgr;
        var info = treeFragMgr.CreateFragInfo();
        (info.parent, info.trfFrag, info.scaleFragment) = (Node.Parent, t, scaleFragment);
        (info.treePos, info.treeScale, info.treeId) = (Node.Position, Node.LocalScale, Node.Id);
        treeFragMgr.EnqueTreeFrag(info);
    }

    // Always back to the first pose: quick hits that each started from the last one's swing would bend the tree over.
    private void Shake()
    {
        var rest = restRotation ??= Node.Rotation;
        shake?.Kill();
        Node.EulerAngles = rest.EulerAngles + new Vector3(Jolt(), Jolt(), Jolt());
        shake = Node.TurnTo(rest, 0.5f).Eased(Ease.OutElastic);

        static float Jolt() => Rng.Shared.Range(-ShakeDegrees, ShakeDegrees);
    }

    // What a felled tree of the forest pays.
    protected static bool IsExpBoosted => playerData.GetADTime(ADBufferType.ad_exp_time) > 0;

    protected static void ChargeSkill()
    {
        if (playerData.SkillOpen && playerData.sKill_release)
            playerData.AddEnergy();
    }

    protected virtual void OnTreeDead()
    {
        var wood = Conf.Produce == 0 ? HugeNum.one : Conf.Produce;
        playerData.WoodValue += wood;
        RewardFelling(wood, isPlayer: true);
        App.dropCtr.DropNormalItem(Node.Position);
    }

    private static void ReportClearedForest()
    {
        if (QZMapManager.Instance.CurrentTreeCount <= ClearedForest)
            Radio.Emit(QZEvent.GUIDE_ForestClear);
    }

    /// <summary>All that is the same whether the player or the pet felled the tree.</summary>
    private void RewardFelling(HugeNum wood, bool isPlayer)
    {
        playerData.AddTreeExp(Conf.exp);
        CountTowardsSkill();
        ChargeSkill();
        UIMain.instance.DropAnimation(wood, isPlayer);
        Radio.Emit(QZEvent.EXP_FLY, Node.Position);
        if (IsExpBoosted)
            Radio.Emit(QZEvent.EXP_FLY, Node.Position);

        if (!playerData.Guide_HouseGet())
            Tween.After(1, ReportClearedForest);
    }

    private void CountTowardsSkill()
    {
        if (playerData.SkillOpen || playerData.ForestLevel < SkillForestLevel)
            return;

        playerData.AddSkillTreeNum();
        if (playerData.SkillOpenTreeNumber < TreesToOpenSkill)
            return;

        playerData.SkillOpen = true;
        Radio.Emit(QZEvent.TREE_DEATH, Node.Position);
    }

    /// <summary>The kinds of tree. A normal tree shares its number with the gem tree.</summary>
    public enum TreeType { Speed, Power, Range, Wood, Gem, Normal = Gem, Treasure }
}
