namespace Brackenrow.Game;

/// <summary>A special tree. It counts hits rather than damage, and keeps the slots around it clear while it stands.</summary>
public abstract class TreeBase : Tree
{
    /// <summary>The slots that it holds.</summary>
    public List<int> treeInArea = [];

    private protected TreeBase(TreeType kind) => treeType = kind;

    public void StartSpecialRevive(float reviveTime, TreeSaveData data, SpecialTreeData special_data)
    {
        (index, level) = (data.index, data.level);
        healCtr_Huge = healCtr_Huge_Max = special_data.conf.times;
        Grow(reviveTime);
    }

    public override void TakeDamage(Blow damage)
    {
        if (isDead)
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

    internal void HoldArea()
    {
        foreach (var held in treeInArea)
        {
            var slot = playerData.treeSaveDatas[held];
            (slot.isSpecial, slot.ready, slot.cd) = (true, false, QZResources.Instance.mapConf.sleepTime);
        }
    }

    protected override void OnFrame()
    {
        if (!isDead)
            HoldArea();
    }

    protected override void OnTreeDead() => QZMapManager.Instance.ReleaseArea(this);

    private void MakeWay()
    {
        var (point, slot) = (Node.Parent!, playerData.treeSaveDatas[index]);
        Node.DestroyNow();
        if (slot.ready && point.FindInChildren<Tree>() is null)
            QZMapManager.Instance.CreateTree(point, slot, isPlayAnim: true);
    }
}
