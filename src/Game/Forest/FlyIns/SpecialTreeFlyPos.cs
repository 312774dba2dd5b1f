namespace Brackenrow.Game;

/// <summary>Stages the small flights between the world and the HUD that events ask for: orbs, card fragments, the rewards of special trees, and the skill button's.</summary>
public sealed class SpecialTreeFlyPos : RadioComponent
{
    public const string SkillBookPath = "SkillBook";
    public const string SkillBookEffectPath = "SKillbookEffect";

    private const int OrbTemplate = 5;
    private const int FragmentTemplate = 6;

    /// <summary>Canvas units to one unit of a particle effect.</summary>
    private const float EffectScale = 110;

    /// <summary>The order of the first entries of <see cref="QZResources.superTreeDrops"/>.</summary>
    public static readonly Tree.TreeType[] DropKinds =
        [Tree.TreeType.Gem, Tree.TreeType.Wood, Tree.TreeType.Power, Tree.TreeType.Speed, Tree.TreeType.Range];

    public Node powerIcon = null!;
    public Node speedIcon = null!;
    public Node rangeIcon = null!;

    /// <summary>Its parent keeps over the player.</summary>
    public SkillTimer skillTimer = null!;

    private readonly Queue<Node> expQueue = [];
    private readonly Queue<Action> actions = [];
    private bool isPlaying;

    public static SpecialTreeFlyPos _instance { get; private set; } = null!;

    private static Node parent3d => QZGameController.Instance.WorldAnimationObjects;

    protected override void OnWoken() => _instance = this;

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

    // What falls out of trees and flies to the player, and the queue that lets the rewards come one at a time.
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

    // What pops up over the player and flies to its place on the HUD.
    private static Node parentUI => QZUIController.Instance.UIAnimationObjects;

    /// <summary>Makes a widget spring up to a height like a jelly, whatever the game's speed.</summary>
    private static Tween PopIn(Node widget, float height)
    {
        widget.ChangeLayer(nameof(Layer.UI));
        widget.ScaleTo(Axis.X, 1, 0.8f).From(0.6f).Delayed(0.1f).Eased(Ease.OutElastic).Unscaled();
        widget.ScaleTo(Axis.Y, 1, 1).From(0.4f).Delayed(0.1f).Eased(Ease.OutElastic).Unscaled();
        return widget.MoveLocalTo(Axis.Y, height, 0.8f).Eased(Ease.OutBack).Unscaled();
    }

    private static Tween PopOverPlayer(Node widget)
    {
        var point = QZUIController.Instance.PointOver(QZGameController.Instance.playerTransform);
        widget.LocalPosition = new Vector3(point, 0);
        return PopIn(widget, point.Y + 250);
    }

    private static void FlyHome(Node widget, Node target, Action arrived) =>
        Tween.After(0.4f, () => widget.MoveTo(target.Position, 0.3f).Eased(Ease.InBack).Then(arrived));

    [RadioEvent(QZEvent.ADBUFFICON_FLY)]
    private void FlyBuff(int eventId, Tree.TreeType type)
    {
        if (SpecialBuff.Find(type) is not { } buff)
            return;

        TarvinGameAnalytics.tarvin_game_itemflow(0, 1, buff.ReportedName, 1, 1, 0, "特殊树掉落");
        var target = type == Tree.TreeType.Power ? powerIcon : type == Tree.TreeType.Speed ? speedIcon : rangeIcon;
        var icon = QZResources.Instance.buffIcon[buff.AssetIndex].Instantiate(parentUI);
        PopOverPlayer(icon).Then(() => FlyHome(icon, target, () =>
        {
            icon.Destroy();
            var effect = QZResources.Instance.buffFlyEffects[buff.AssetIndex].Instantiate(target.Position, Quaternion.Identity, parentUI);
            effect.ChangeLayer(nameof(Layer.UI));
            effect.LocalScale *= EffectScale;
            var particles = effect.Get<ParticleEmitter>();
            (particles.Loops, particles.DestroyWhenDone) = (false, true);
            FinishAction();
        }));
    }

    // The skill button's first flight, and the countdown that pops up at each release.
    [RadioEvent(QZEvent.ADBUFFICON_FLY)]
    private void FlyBuff(int eventId, Node button)
    {
        // Over the middle of the screen, whichever corner the button's own place is in.
        var (place, screen) = (button.Parent!, QZUIController.Instance.canvas.Node);
        button.Position = screen.Position;
        PopIn(button, button.LocalPosition.Y + 400).Then(() => FlyHome(button, place, button.Get<SkillRelease>().Arrive));
    }

    [RadioEvent(QZEvent.SKILL_ENERGY)]
    private void SkillTimer(int eventId, float seconds)
    {
        skillTimer.Begin(seconds);
        skillTimer.Node.LocalPosition = Vector3.Zero;
        PopIn(skillTimer.Node, 250).InGameTime();
    }
}
