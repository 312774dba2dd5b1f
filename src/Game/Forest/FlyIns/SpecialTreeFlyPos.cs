namespace Brackenrow.Game;

/// <summary>Stages the small flights between the world and the HUD that events ask for. This part flies orbs and card fragments.</summary>
public sealed partial class SpecialTreeFlyPos : RadioComponent
{
    private const int OrbTemplate = 5;
    private const int FragmentTemplate = 6;

    private readonly Queue<Node> expQueue = [];

    public static SpecialTreeFlyPos _instance { get; private set; } = null!;

    private static Node parent3d => QZGameController.Instance.WorldAnimationObjects;

    protected override void OnWake()
    {
        base.OnWake();
        _instance = this;
    }

    private static Node InWorld(Node item)
    {
        item.SetParent(parent3d, keepWorldPose: false);
        item.ChangeLayer(nameof(Layer.BuffDrop));
        item.LocalScale = Vector3.One;
        return item;
    }

    [RadioEvent(QZEvent.EXP_FLY)]
    private void ExpFlyHandle(int eventId, Vector3 position)
    {
        var orb = InWorld(expQueue.TryDequeue(out var idle) ? idle : QZResources.Instance.superTreeDrops[OrbTemplate].Instantiate());
        orb.GetOrAddComponent<EXPDrop>().ExpFly(position, () =>
        {
            orb.Active = false;
            UIMain.instance.PlayProgressEffect();
            expQueue.Enqueue(orb);
        });
    }

    [RadioEvent(QZEvent.FRAGMENT_FLY)]
    private void DropFragments(int eventId, Vector3 position)
    {
        var piece = InWorld(QZResources.Instance.superTreeDrops[FragmentTemplate].Instantiate());
        piece.GetOrAddComponent<FragmentFly>().fragmentFly(position, piece.Destroy);
    }
}
