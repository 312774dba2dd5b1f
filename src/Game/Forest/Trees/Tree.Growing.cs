namespace Brackenrow.Game;

// The ways in which a tree comes to stand.
public partial class Tree
{
    private const float SpurtSeconds = 0.8f;

    /// <summary>The wood of a challenge tree.</summary>
    public HugeNum numid;

    /// <summary>Its size when fully grown.</summary>
    private Vector3 scale;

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
}
