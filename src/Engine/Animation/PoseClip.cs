namespace Brackenrow.Engine;

/// <summary>
/// A motion of named nodes ("bones"), as offsets from their rest poses. Its times are shares of its length, from 0 to 1.
/// It holds no state, so any number of animators can share it.
/// </summary>
/// <example><code>
/// new PoseClip("Chop", 0.8f)
///     .Turn("ArmR", (0, Vector3.Zero), (0.35f, new(-130, 0, 0)), (0.5f, new(-20, 0, 0)), (1, Vector3.Zero))
///     .Move("Body", t => Vector3.Up * 0.05f * Maths.Sin(360 * t))
///     .Event(0.5f, "Hit");
/// </code></example>
public sealed class PoseClip(string name, float seconds)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <param name="bone">The name of a node under the animator, or its path from there.</param>
    public PoseClip Move(string bone, Func<float, Vector3> offsetAt) => Add(bone, Channel.Move, offsetAt);

    public PoseClip Move(string bone, params (float Time, Vector3 Offset)[] keys) => Move(bone, new Keyframes(keys).At);

    public PoseClip Turn(string bone, Func<float, Vector3> anglesAt) => Add(bone, Channel.Turn, anglesAt);

    public PoseClip Turn(string bone, params (float Time, Vector3 Angles)[] keys) => Turn(bone, new Keyframes(keys).At);

    /// <summary>Holds the same angles throughout.</summary>
    public PoseClip Turn(string bone, Vector3 angles) => Turn(bone, _ => angles);

    public PoseClip Scale(string bone, Func<float, Vector3> factorAt) => Add(bone, Channel.Scale, factorAt);

    public PoseClip Scale(string bone, params (float Time, Vector3 Factor)[] keys) => Scale(bone, new Keyframes(keys).At);

    /// <summary>Announced through <see cref="Animator.On"/> each time that the clip passes this point.</summary>
    public PoseClip Event(float time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, eventName));
        return this;
    }

    private PoseClip Add(string bone, Channel channel, Func<float, Vector3> valueAt)
    {
        Tracks.Add(new Track(bone, channel, valueAt));
        return this;
    }

    internal enum Channel { Move, Turn, Scale }

    internal sealed record Track(string Bone, Channel Channel, Func<float, Vector3> ValueAt);
}
