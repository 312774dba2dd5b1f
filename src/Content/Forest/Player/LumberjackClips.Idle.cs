/*
 * Holds the breathing loop and the three fidgets that interrupt it. Breathing is made of sine
 * waves over the clip, while fidgets are keyed poses that start and end at rest, so they blend
 * with the idle at both ends. Key times are shares of the clip's length.
 */
using static Brackenrow.Content.LumberjackModel;

namespace Brackenrow.Content;

// What he does while he is left alone.
public static partial class LumberjackClips
{
    /// <summary>
    /// The arms trail the chest by 0.1 of the loop, or 0.22 seconds, and the head by 0.12. Whole
    /// waves make the end meet the start.
    /// </summary>
    public static PoseClip Idle { get; } = new PoseClip("Idle", 2.2f) { Loops = true }
        .Move(Torso, t => Vector3.Up * 0.016f * Wave(t))
        .Scale(Torso, t => Vector3.One + new Vector3(0.012f, 0.018f, 0.02f) * Wave(t))
        .Turn(Head, t => new(-2 * Wave(t - 0.12f), 0, 0))
        .Turn(LeftArm, t => new(0, 0, -3 * Wave(t - 0.1f)))
        .Turn(RightArm, t => new(-3 * Wave(t - 0.1f), 0, 2 * Wave(t - 0.1f)));

    /// <summary>
    /// The animator numbers fidgets by their place here, from 1.
    /// </summary>
    public static PoseClip[] Fidgets => [LookAround, AdmireAxe, Stretch];

    private static PoseClip LookAround => new PoseClip("LookAround", 3)
        .Turn(Head, (0, Rest), (0.15f, new(-6, -42, -4)), (0.38f, new(-6, -46, -4)), (0.58f, new(-6, 40, 4)), (0.82f, new(-6, 44, 4)), (1, Rest))
        .Turn(Torso, (0, Rest), (0.25f, new(0, -12, 0)), (0.7f, new(0, 12, 0)), (1, Rest));

    /// <summary>
    /// The second rest key for the grip holds the axe still until the arm is up. Without it the axe
    /// would start turning at once.
    /// </summary>
    private static PoseClip AdmireAxe => new PoseClip("AdmireAxe", 2.8f)
        .Turn(RightArm, (0, Rest), (0.2f, new(-50, 14, 10)), (0.8f, new(-55, 14, 10)), (1, Rest))
        .Turn(Wrist, (0, Rest), (0.2f, new(-12, 0, 0)), (0.8f, new(-12, 0, 0)), (1, Rest))
        .Turn(Grip, (0, Rest), (0.25f, Rest), (0.48f, new(0, -70, 0)), (0.58f, new(0, -70, 0)), (0.8f, Rest))
        .Turn(Head, (0, Rest), (0.22f, new(-8, 30, 8)), (0.6f, new(-8, 30, -6)), (0.68f, new(6, 28, 0)), (0.78f, new(-6, 26, 0)), (1, Rest));

    private static PoseClip Stretch => new PoseClip("Stretch", 2.4f)
        .Turn(LeftArm, (0, Rest), (0.3f, new(0, 0, -118)), (0.65f, new(0, 0, -128)), (0.9f, Rest))
        .Turn(RightArm, (0, Rest), (0.3f, new(15, 0, 85)), (0.65f, new(15, 0, 95)), (0.9f, Rest))
        .Turn(Torso, (0, Rest), (0.35f, new(-10, 0, 6)), (0.65f, new(-12, 0, -6)), (0.88f, new(5, 0, 0)), (1, Rest))
        .Turn(Head, (0, Rest), (0.35f, new(-14, 0, 0)), (0.65f, new(-16, 0, 0)), (0.9f, new(5, 0, 0)), (1, Rest))
        .Scale(Torso, (0, Vector3.One), (0.5f, new(0.97f, 1.07f, 0.97f)), (0.88f, new(1.02f, 0.97f, 1.02f)), (1, Vector3.One));
}
