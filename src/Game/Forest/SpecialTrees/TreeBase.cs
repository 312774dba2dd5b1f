namespace Brackenrow.Game;

/// <summary>A special tree. It counts hits rather than damage, and keeps the slots around it clear while it stands.</summary>
public abstract class TreeBase : Tree
{
    /// <summary>The slots that it holds.</summary>
    public List<int> treeInArea = [];

    /// <summary>Felled: its clearing is given back.</summary>
    public bool isDeath;

    /// <summary>The held slots counted for it: those that it took when it was planted, and any that a felled neighbour passed on.</summary>
    public int useTreePoints;

    private protected TreeBase(TreeType kind) => treeType = kind;

    public void StartSpecialRevive(float reviveTime, TreeSaveData data, SpecialTreeData special_data)
    {
        (index, level) = (data.index, data.level);
        healCtr_Huge = healCtr_Huge_Max = special_data.conf.times;
        Grow(reviveTime);
    }

    public override void TakeDamage(Blow damage)
    {
        if (isDeath)
            return;

        var ratio = App.specialTreeCtr.Damage(treeType, this);
        if (ratio < 0)
            Log.Error("特殊树错误");

        HitTreeEffect(ratio, play: true);
        if (ratio > 0)
            return;

        Fall(MakeWay);
        OnTreeDead();
    }

    /// <summary>Only the player can fell it: under the pet's axe it would pay nothing and hold its clearing for good.</summary>
    public override PetConf TakeDamagePet() => new();

    /// <summary>Keeps a slot from growing a tree of its own.</summary>
    internal static void Hold(TreeSaveData slot) => (slot.isSpecial, slot.ready, slot.cd) = (true, false, QZResources.Instance.mapConf.sleepTime);

    internal void HoldArea()
    {
        foreach (var held in treeInArea)
            Hold(playerData.treeSaveDatas[held]);
    }

    protected override void OnFrame()
    {
        if (!isDeath)
            HoldArea();
    }

    protected override void OnTreeDead()
    {
        isDeath = true;
        QZMapManager.Instance.ReleaseArea(this);
    }

    private void MakeWay()
    {
        var (point, slot) = (Node.Parent!, playerData.treeSaveDatas[index]);
        Node.DestroyNow();
        if (slot.ready && point.FindInChildren<Tree>() is null)
            QZMapManager.Instance.CreateTree(point, slot, isPlayAnim: true);
    }
}
