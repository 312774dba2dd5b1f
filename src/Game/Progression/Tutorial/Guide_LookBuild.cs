namespace Brackenrow.Game;

/// <summary>Rides with the player and faces the tutorial's target. It also notices when he has reached the forest.</summary>
public sealed class Guide_LookBuild : RadioComponent
{
    private const float ForestReach = 7;

    /// <summary>The arrow, shown while there is a target.</summary>
    public Node jiantou = null!;

    public Node? build { get; private set; }

    protected override void OnFrame()
    {
        if (build is null)
            return;

        Node.LookAt(build.Position);
        if (Vector3.Distance(Node.Position, build.Position) <= ForestReach
            && GameApplication.App.playerData.Guide_StageGet() == GuideType.MoveToForest_2)
        {
            Aim(null);
            Radio.Emit(QZEvent.GUIDE_CLICK, GuideType.MoveToForest_2);
        }
    }

    [RadioEvent(QZEvent.GUIDE_TARGET_BUID)]
    private void GuideOnClickHandle(int eventId, Node target, bool b) => Aim(b ? target : null);

    private void Aim(Node? target) => (build, jiantou.Active) = (target, target is not null);
}
