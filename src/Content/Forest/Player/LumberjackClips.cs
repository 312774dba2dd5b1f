/*
 * Describes the motions as curves over a clip's share from 0 to 1, either as functions of time or
 * as keyed poses. Striding supplies hips and legs, and Swinging supplies the upper body and the
 * weapon's events. The running chop layers both, while the standing chop adds its own footwork to
 * Swinging. LumberjackAnimator turns the clips into states and uses FollowedThrough to let him run
 * out of a swing early.
 */
using static Brackenrow.Content.LumberjackModel;

namespace Brackenrow.Content;

/// <summary>How the lumberjack moves. A turn about x by a negative angle swings a limb forwards and tips the torso back.</summary>
public static class LumberjackClips
{
    /// <summary>The share of a swing after which only the way back to rest is left.</summary>
    public const float FollowedThrough = 0.7f;

    /// <summary>
    /// Zero serves as rest because turns and moves are offsets from the pose in which the model is
    /// built. The hips, for instance, stand at 0.54 and still rest at zero. Scales rest at one
    /// instead.
    /// </summary>
    private static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>
    /// The arms swing against the legs on their own side: as the left leg goes to -52 degrees, the
    /// left arm goes to 48. The head turns 8 degrees against the torso's 11, so his gaze strays
    /// only about 3.
    /// </summary>
    public static PoseClip Run { get; } = Striding(new PoseClip("Run", 0.56f) { Loops = true })
        .Turn(Torso, t => new(10, 11 * Wave(t), 0))
        .Turn(Head, t => new(-7 + 3 * Wave(2 * t), -8 * Wave(t), 0))
        .Turn(LeftArm, t => new(48 * Wave(t), 0, -6))
        .Turn(RightArm, t => new(-14 - 20 * Wave(t), 0, 0))
        .Turn(Wrist, t => new(-8 + 10 * Wave(t - 0.1f), 0, 0));

    /// <summary>
    /// Swinging's events fall at 0.3, 0.45 and 0.62 of 0.72 seconds, so the hit comes at about 0.32
    /// seconds, in mid-sweep. All three lie before FollowedThrough, so running off at 0.7 does not
    /// skip them. Chop must stay above ChopOnTheRun, which reads its length: static initialisers
    /// run in the order they are written, and Chop would still be null.
    /// </summary>
    public static PoseClip Chop { get; } = Swinging(new PoseClip("Chop", 0.72f))
        .Move(Hips, (0, Rest), (0.32f, new(0.05f, 0.02f, -0.09f)), (0.47f, new(-0.04f, -0.07f, 0.16f)),
            (0.68f, new(-0.06f, -0.05f, 0.12f)), (1, Rest))
        .Turn(Hips, (0, Rest), (0.3f, new(0, 16, 0)), (0.5f, new(0, -16, 0)), (1, Rest))
        .Turn(LeftLeg, (0, Rest), (0.3f, new(-28, 0, -8)), (0.47f, new(-14, 0, -12)), (1, Rest))
        .Turn(RightLeg, (0, Rest), (0.3f, new(-8, 0, 6)), (0.47f, new(30, 0, 10)), (0.68f, new(24, 0, 10)), (1, Rest));

    /// <summary>The same swing without breaking stride.</summary>
    public static PoseClip ChopOnTheRun { get; } = Swinging(Striding(new PoseClip("ChopOnTheRun", Chop.Seconds)));

    /// <summary>The skill: round and round with the weapon held out, hitting once in each turn.</summary>
    public static PoseClip Whirl { get; } = new PoseClip("Whirl", 0.38f) { Loops = true }
        .Move(Hips, t => Vector3.Up * (0.08f + 0.04f * Wave(t)))
        .Turn(Hips, t => new(0, -360 * t, 0))
        .Turn(Torso, new Vector3(-6, 0, 8))
        .Turn(RightArm, new Vector3(-66, 30, 0))
        .Turn(Forearm, new Vector3(0, -45, 0))
        .Turn(Wrist, new Vector3(96, 0, 0))
        .Turn(Grip, new Vector3(0, -100, 0))
        .Turn(LeftArm, new Vector3(0, 0, -70))
        .Turn(LeftLeg, new Vector3(20, 0, -28))
        .Event(0.02f, Wielder.SweepEvent)
        .Event(0.3f, Wielder.HitEvent);

    /// <summary>
    /// Takes turns, not degrees: 0.25 gives 1 and 0.75 gives -1. A whole number of turns per clip
    /// keeps a loop seamless.
    /// </summary>
    private static float Wave(float turns) => Maths.Sin(360 * turns);

    /// <summary>
    /// The absolute value lifts the hips twice in a cycle, once for each step: they sink to -0.02
    /// as the legs pass and rise to 0.08 when the legs are widest apart.
    /// </summary>
    private static PoseClip Striding(PoseClip clip) => clip
        .Move(Hips, t => Vector3.Up * (0.1f * float.Abs(Wave(t)) - 0.02f))
        .Turn(LeftLeg, t => new(-52 * Wave(t), 0, 0))
        .Turn(RightLeg, t => new(52 * Wave(t), 0, 0));

    // A slow wind-up to the right, a sweep that takes only a few frames, and a follow-through that hangs before it settles.
    private static PoseClip Swinging(PoseClip clip) => clip
        .Turn(Torso, (0, Rest), (0.33f, new(-8, 48, -4)), (0.45f, new(12, -14, 2)), (0.55f, new(14, -46, 5)), (0.7f, new(10, -42, 4)), (1, Rest))
        .Scale(Torso, (0, Vector3.One), (0.33f, new(0.97f, 1.05f, 0.97f)), (0.48f, new(1.06f, 0.93f, 1.06f)), (0.75f, Vector3.One))
        .Turn(Head, (0, Rest), (0.33f, new(4, -46, 0)), (0.55f, new(-10, 36, 0)), (0.7f, new(-8, 34, 0)), (1, Rest))
        .Turn(RightArm, (0, Rest), (0.33f, new(-70, 44, 0)), (0.45f, new(-68, -14, 0)), (0.55f, new(-68, -56, 0)),
            (0.7f, new(-60, -52, 0)), (1, Rest))
        .Turn(Wrist, (0, Rest), (0.33f, new(80, 0, 0)), (0.45f, new(96, 0, 0)), (0.7f, new(90, 0, 0)), (1, Rest))
        .Turn(Forearm, (0, Rest), (0.28f, new(0, -45, 0)), (0.72f, new(0, -45, 0)), (1, Rest))
        .Turn(Grip, (0, Rest), (0.28f, new(0, -100, 0)), (0.72f, new(0, -100, 0)), (1, Rest))
        .Turn(LeftArm, (0, Rest), (0.33f, new(-70, 30, 0)), (0.55f, new(35, 0, -35)), (0.7f, new(28, 0, -30)), (1, Rest))
        .Event(0.3f, Wielder.SweepEvent)
        .Event(0.45f, Wielder.HitEvent)
        .Event(0.62f, Wielder.RestEvent);

    // What he does while he is left alone.
    public static PoseClip Idle { get; } = new PoseClip("Idle", 2.2f) { Loops = true }
        .Move(Torso, t => Vector3.Up * 0.016f * Wave(t))
        .Scale(Torso, t => Vector3.One + new Vector3(0.012f, 0.018f, 0.02f) * Wave(t))
        .Turn(Head, t => new(-2 * Wave(t - 0.12f), 0, 0))
        .Turn(LeftArm, t => new(0, 0, -3 * Wave(t - 0.1f)))
        .Turn(RightArm, t => new(-3 * Wave(t - 0.1f), 0, 2 * Wave(t - 0.1f)));

    /// <summary>
    /// Builds new clips on each read. Their order counts, since the animator matches the drawn
    /// number against the index plus one.
    /// </summary>
    public static PoseClip[] Fidgets => [LookAround, AdmireAxe, Stretch];

    /// <summary>
    /// The look drifts a few degrees while it is held, from -42 to -46 and from 40 to 44, so the
    /// head does not freeze. The torso follows with a smaller turn.
    /// </summary>
    private static PoseClip LookAround => new PoseClip("LookAround", 3)
        .Turn(Head, (0, Rest), (0.15f, new(-6, -42, -4)), (0.38f, new(-6, -46, -4)), (0.58f, new(-6, 40, 4)), (0.82f, new(-6, 44, 4)), (1, Rest))
        .Turn(Torso, (0, Rest), (0.25f, new(0, -12, 0)), (0.7f, new(0, 12, 0)), (1, Rest));

    /// <summary>
    /// The arm stays raised from 0.2 to 0.8, and the axe turns and returns within that span.
    /// </summary>
    private static PoseClip AdmireAxe => new PoseClip("AdmireAxe", 2.8f)
        .Turn(RightArm, (0, Rest), (0.2f, new(-50, 14, 10)), (0.8f, new(-55, 14, 10)), (1, Rest))
        .Turn(Wrist, (0, Rest), (0.2f, new(-12, 0, 0)), (0.8f, new(-12, 0, 0)), (1, Rest))
        .Turn(Grip, (0, Rest), (0.25f, Rest), (0.48f, new(0, -70, 0)), (0.58f, new(0, -70, 0)), (0.8f, Rest))
        .Turn(Head, (0, Rest), (0.22f, new(-8, 30, 8)), (0.6f, new(-8, 30, -6)), (0.68f, new(6, 28, 0)), (0.78f, new(-6, 26, 0)), (1, Rest));

    /// <summary>
    /// The torso narrows to 0.97 as it lengthens to 1.07, which keeps its volume nearly the same,
    /// then squashes briefly at 0.88 before it settles.
    /// </summary>
    private static PoseClip Stretch => new PoseClip("Stretch", 2.4f)
        .Turn(LeftArm, (0, Rest), (0.3f, new(0, 0, -118)), (0.65f, new(0, 0, -128)), (0.9f, Rest))
        .Turn(RightArm, (0, Rest), (0.3f, new(15, 0, 85)), (0.65f, new(15, 0, 95)), (0.9f, Rest))
        .Turn(Torso, (0, Rest), (0.35f, new(-10, 0, 6)), (0.65f, new(-12, 0, -6)), (0.88f, new(5, 0, 0)), (1, Rest))
        .Turn(Head, (0, Rest), (0.35f, new(-14, 0, 0)), (0.65f, new(-16, 0, 0)), (0.9f, new(5, 0, 0)), (1, Rest))
        .Scale(Torso, (0, Vector3.One), (0.5f, new(0.97f, 1.07f, 0.97f)), (0.88f, new(1.02f, 0.97f, 1.02f)), (1, Vector3.One));
}
