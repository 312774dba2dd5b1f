/*
 * Describes each motion as curves over t, which runs from 0 to 1 through a clip whatever its
 * length, and applies them to the bones that BeaverModel names. Wave, Swell, Lunge and Smooth
 * supply the curves; Seated, Arms and Attack hold what several clips share. AddTo then pairs the
 * clips with their triggers and makes each a state of the pet's animator. A looping clip has to
 * end in the pose it starts in, which whole turns of Wave ensure.
 */
using static Brackenrow.Content.BeaverModel;

namespace Brackenrow.Content;

/// <summary>How the beaver moves. A turn about x by a positive angle tips the body forwards and lifts the tail.</summary>
public static class BeaverClips
{
    /// <summary>
    /// At normal speed the hit at 0.5 falls after 0.35 seconds.
    /// </summary>
    private const float AttackSeconds = 0.7f;

    /// <summary>
    /// One loop is two steps, so the hop uses the absolute wave and peaks twice. At t 0.25 the left
    /// leg is at 50 degrees, the right at -50, and each arm swings against the leg on its side. The
    /// head's -16 undoes the forward lean of the hips and keeps the face level.
    /// </summary>
    public static PoseClip Run => new PoseClip(PetTriggers.RunClip, 0.42f) { Loops = true }
        .Move(Hips, t => Vector3.Up * 0.1f * float.Abs(Wave(t)))
        .Turn(Hips, t => new(14, 0, 9 * Wave(t)))
        .Turn(Head, new Vector3(-16, 0, 0))
        .Turn(Tail, t => new(12 + 14 * Wave(2 * t), 16 * Wave(t), 0))
        .Turn(LeftLeg, t => new(50 * Wave(t), 0, 0))
        .Turn(RightLeg, t => new(-50 * Wave(t), 0, 0))
        .Turn(LeftArm, t => new(-45 * Wave(t), 0, 0))
        .Turn(RightArm, t => new(45 * Wave(t), 0, 0));

    /// <summary>
    /// The eyes are pressed to 0.18 of their height, which closes them.
    /// </summary>
    public static PoseClip Sleep => Seated(new PoseClip("Sleep", 3) { Loops = true })
        .Scale(Hips, t => new Vector3(1 + 0.035f * Wave(t)))
        .Turn(Head, t => new(-10 + 4 * Wave(t), 0, 16))
        .Scale(Eyes, _ => new(1.3f, 0.18f, 1));

    /// <summary>
    /// The arms beat twice in a loop, between -115 and -25 degrees.
    /// </summary>
    public static PoseClip Seat => Arms(Seated(new PoseClip("Seat", 0.6f) { Loops = true }), t => -70 + 45 * Wave(2 * t))
        .Turn(Head, t => new(-8, 0, 8 * Wave(t)))
        .Turn(Tail, t => new(18, 25 * Wave(t), 0));

    /// <summary>A bite, a slap of the tail and a leap. Each hits halfway through, at the end of its lunge.</summary>
    public static PoseClip[] Attacks =>
    [
        Attack(0, hop: 0.08f).Turn(Hips, t => new(26 * Lunge(t), 0, 0)).Turn(Head, t => new(14 * Wave(4 * t) * Swell(t) - 14 * Swell(t), 0, 0)),
        Attack(1, hop: 0.2f).Turn(Hips, t => new(0, 360 * Smooth(t), 0)).Turn(Tail, t => new(28 * Swell(t), 0, 0)),
        Arms(Attack(2, hop: 0.5f), t => -130 * Swell(t)).Turn(Hips, t => new(34 * Lunge(t), 0, 0)),
    ];

    /// <summary>It breathes, looks about, thumps its tail, washes its face and hops.</summary>
    public static PoseClip[] Idles =>
    [
        new PoseClip("Idle1", 2.4f).Scale(Hips, t => new(1, 1 + 0.04f * Swell(t), 1)).Scale(Eyes, t => new(1, t is > 0.5f and < 0.56f ? 0.15f : 1, 1)),
        new PoseClip("Idle2", 2.6f).Turn(Head, t => new(-12 * Swell(t), 50 * Wave(t), 0)).Turn(Hips, t => new(0, 14 * Wave(t), 0)),
        new PoseClip("Idle3", 1.6f).Turn(Tail, t => new(48 * float.Abs(Wave(2 * t)), 0, 0)).Turn(Hips, t => new(12 * Swell(t), 0, 0)),
        Arms(new PoseClip("Idle4", 2), t => (-105 + 22 * Wave(6 * t)) * float.Min(3 * Swell(t), 1)).Turn(Head, t => new(20 * Swell(t), 0, 0)),
        Arms(new PoseClip("Idle5", 1.3f), t => -120 * float.Abs(Wave(t))).Move(Hips, t => Vector3.Up * 0.34f * float.Abs(Wave(t))),
    ];

    /// <summary>Every motion is called up by its trigger, from whatever state.</summary>
    public static Animator AddTo(Node pet)
    {
        // Zip pairs by position and drops whatever has no partner. A new clip therefore needs a
        // trigger at the same index of the matching PetTriggers list, or it gets no state.
        var animator = pet.Add<Animator>();
        (string Trigger, PoseClip Clip)[] motions =
        [
            .. PetTriggers.Idles.Zip(Idles), .. PetTriggers.Attacks.Zip(Attacks),
            (PetTriggers.Run, Run), (PetTriggers.Seat, Seat), (PetTriggers.Sleep, Sleep),
        ];
        // Only the attacks take AttackSpeed as their speed parameter; the other states get null.
        foreach (var (trigger, clip) in motions)
            animator.AnyStateLeadsTo(animator.AddState(clip, PetTriggers.Attacks.Contains(trigger) ? PetTriggers.AttackSpeed : null)).OnTrigger(trigger);

        return animator;
    }

    /// <summary>
    /// The events sit at fractions of the clip: Hit where Lunge peaks, with the body 0.7 forwards,
    /// and the switchover just before the end. The index also picks the entry in Switchovers, so
    /// that list needs one for each attack.
    /// </summary>
    private static PoseClip Attack(int index, float hop) => new PoseClip($"Attack{index + 1}", AttackSeconds)
        .Move(Hips, t => new(0, hop * Swell(t), 0.7f * Lunge(t)))
        .Event(0.5f, PetTriggers.Hit)
        .Event(0.98f, PetTriggers.Switchovers[index]);

    /// <summary>
    /// A fixed pose: the body sinks and leans back while the legs point forwards and apart.
    /// </summary>
    private static PoseClip Seated(PoseClip clip) => clip
        .Move(Hips, _ => Vector3.Down * 0.08f)
        .Turn(Hips, new Vector3(-10, 0, 0))
        .Turn(LeftLeg, new Vector3(-70, -20, 0))
        .Turn(RightLeg, new Vector3(-70, 20, 0));

    /// <summary>
    /// Both arms get the same angle, and a negative one raises them forwards.
    /// </summary>
    private static PoseClip Arms(PoseClip clip, Func<float, float> lift) =>
        clip.Turn(LeftArm, t => new(lift(t), 0, 0)).Turn(RightArm, t => new(lift(t), 0, 0));

    /// <summary>
    /// Counts in whole turns, not degrees: 0.25 gives 1 and 0.75 gives -1.
    /// </summary>
    private static float Wave(float turns) => Maths.Sin(360 * turns);

    /// <summary>From 0 up to 1 halfway, and back.</summary>
    private static float Swell(float t) => Wave(t / 2);

    /// <summary>
    /// The fourth power holds the body back and then throws it forwards: 0.25 at t 0.25, but 1 at t
    /// 0.5.
    /// </summary>
    private static float Lunge(float t) => float.Pow(Swell(t), 4);

    /// <summary>
    /// Starts and ends without speed, so the full spin does not jerk: t 0.25 gives 0.16.
    /// </summary>
    private static float Smooth(float t) => t * t * (3 - 2 * t);
}
