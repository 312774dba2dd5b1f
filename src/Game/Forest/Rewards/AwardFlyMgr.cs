/*
 * Plays a sound, sends a ring of icons from a starting point to the counter of their award type,
 * and shows a puff of smoke where they start. Each icon springs outwards, flies to the counter and
 * then goes back to the pool of its type. The smoke is a single node, created at the first burst
 * and used again by later ones.
 */
namespace Brackenrow.Game;

/// <summary>Bursts of coins, gems or wood that fly into their counter. They only show a gain that has been booked already.</summary>
public sealed class AwardFlyMgr
{
    private const int IconCount = 10;

    private readonly Dictionary<AwardType, ObjectPool<Node>> pools = [];
    private Node? smokeObj;

    public void AwardFlyFunc(AwardType type, Node selfTrs, float intervalTime = 0, string awardTxt = "") =>
        AwardFlyFunc(type, selfTrs.Position, intervalTime, awardTxt, isWorldPos: true);

    /// <param name="startPos">A point of the canvas's plane, or else an offset from the middle of the screen in canvas units.</param>
    public void AwardFlyFunc(AwardType type, Vector3 startPos, float intervalTime, string awardTxt, bool isWorldPos)
    {
        if (type == AwardType.None || !UIMain.instance.Exists())
            return;

        // An undefined value would otherwise pass for wood, the default case of TemplateOf.
        if (!Enum.IsDefined(type))
        {
            Log.Error("AwardFlyFunc: unkown icon!!");
            return;
        }

        UIAudio.WorldSound(type == AwardType.Diamond ? QZResources.SND_GETGEM : QZResources.SND_GETGOLD);
        var layer = QZUIController.Instance.UIAnimationObjects;
        var start = isWorldPos ? startPos : layer.LocalToWorld(startPos with { Z = 0 });
        var counter = UIMain.instance.GetCoinIconTrans((int)type).Position;
        // Each icon keeps to its own tenth of the circle, with some jitter: icon 3 with a draw of
        // 0.2 gets 0.32 of a turn, about 115 degrees.
        for (var i = 0; i < IconCount; i++)
            Fly(CreateAnimObject(type, layer), type, start, counter, turn: (i + Rng.Shared.Range(0, 0.4f)) / IconCount);

        Puff(start);
    }

    private static Template TemplateOf(AwardType type) => type switch
    {
        AwardType.Gold => QZResources.Instance.coinObj,
        AwardType.Diamond => QZResources.Instance.diamondObj,
        _ => QZResources.Instance.woodObj,
    };

    private Node CreateAnimObject(AwardType type, Node parent)
    {
        if (!pools.TryGetValue(type, out var pool))
            pools[type] = pool = new ObjectPool<Node>(IconCount, trackActivated: false);

        return pool.GetOrCreate(() => TemplateOf(type).Instantiate(parent), icon => icon.Active = true);
    }

    /// <summary>
    /// The type must be the one that the icon was created under, or it would come out of the wrong
    /// pool later with the wrong look.
    /// </summary>
    private void ReclaimObject(Node obj, AwardType type) => pools[type].Reclaim(obj, icon => icon.Destroy(), icon => icon.Active = false);

    /// <param name="turn">The way that it first springs, as a share of a full circle.</param>
    private void Fly(Node icon, AwardType type, Vector3 start, Vector3 counter, float turn)
    {
        // The radius sets the time of the spring as well as its length, so 0.6 takes 0.3 seconds
        // and 1.2 takes 0.6.
        var radius = Rng.Shared.Range(0.6f, 1.2f);
        var (sin, cos) = float.SinCosPi(2 * turn);
        var scattered = start + radius * new Vector3(cos, sin, 0);
        // A reused icon still lies at the counter where its last flight ended.
        icon.Position = start;
        new Sequence()
            .Wait(Rng.Shared.Range(0.2f, 0.3f))
            .Next(icon.MoveTo(scattered, 0.5f * radius).Eased(Ease.OutBack))
            .Next(icon.MoveTo(counter, 0.125f * Vector3.Distance(counter, scattered)).Eased(Ease.OutExpo))
            .Then(() => ReclaimObject(icon, type));
    }

    private void Puff(Vector3 place)
    {
        var smoke = smokeObj ??= QZResources.Instance.buffFlyEffects[0].Instantiate(QZUIController.Instance.canvas.Node);
        (smoke.LocalScale, smoke.Position) = (new Vector3(150), place);
        // Switching the node off and on starts the effect afresh even if an earlier burst still
        // shows it.
        smoke.Active = false;
        smoke.Active = true;
        // Drops the hiding timer of an earlier burst, which is tied to this node. With bursts at 0
        // and 0.6 seconds, the old timer would hide the second puff at 1 second instead of 1.6.
        smoke.KillTweens();
        Tween.After(1, () => smoke.Active = false).For(smoke);
    }
}
