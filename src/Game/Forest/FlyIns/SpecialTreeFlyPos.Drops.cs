namespace Brackenrow.Game;

// What falls out of trees and flies to the player, and the queue that lets the rewards come one at a time.
public sealed partial class SpecialTreeFlyPos
{
    public const string SkillBookPath = "SkillBook";
    public const string SkillBookEffectPath = "SKillbookEffect";

    /// <summary>The order of the first entries of <see cref="QZResources.superTreeDrops"/>.</summary>
    public static readonly Tree.TreeType[] DropKinds =
        [Tree.TreeType.Gem, Tree.TreeType.Wood, Tree.TreeType.Power, Tree.TreeType.Speed, Tree.TreeType.Range];

    private readonly Queue<Action> actions = [];
    private bool isPlaying;

    /// <summary>The running reward has been answered or has landed: the next one may begin.</summary>
    public void FinishAction()
    {
        isPlaying = false;
        BuffEventQueue();
    }

    private void BuffEventQueue()
    {
        if (isPlaying || !actions.TryDequeue(out var action))
            return;

        isPlaying = true;
        action();
    }

    [RadioEvent(QZEvent.TREE_DEATH)]
    private void GuideOnClickHandle(int eventId, Tree.TreeType type, Node tree, Vector3 position, Action action)
    {
        Tree.PlayFallEffects(tree);

        if (Array.IndexOf(DropKinds, type) is not (>= 0 and var index))
            return;

        Drop(QZResources.Instance.superTreeDrops[index]).GuideOnClickHandle(position, isAnim: true, action: () =>
        {
            actions.Enqueue(action);
            BuffEventQueue();
        });
    }

    [RadioEvent(QZEvent.TREE_DEATH)]
    private void GuideOnClickHandle(int eventId, Vector3 position)
    {
        var effect = Assets.Get<Template>(SkillBookEffectPath).Instantiate();
        effect.Position += position + Vector3.Up * 4;
        Tween.After(2.5f, effect.Destroy);
        Drop(Assets.Get<Template>(SkillBookPath)).GuideOnClickHandle(position);
    }

    private static SpecialFlyBuffDropItem Drop(Template item) => item.Instantiate(parent3d).GetOrAddComponent<SpecialFlyBuffDropItem>();
}
