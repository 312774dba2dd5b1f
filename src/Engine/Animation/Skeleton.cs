/*
 * Poses nodes from a clip, a time and a weight. The constructor finds the bone of each track once
 * and records its rest pose, so it has to run while the nodes stand at rest. Show rebuilds every
 * bone from rest on each call, so offsets do not pile up from frame to frame, and blends from the
 * pose that BeginFade last stored.
 */
namespace Brackenrow.Engine;

/// <summary>The nodes that an animator's clips move. A bone that the current clip leaves alone goes back to rest.</summary>
internal sealed class Skeleton
{
    private readonly List<Bone> bones = [];
    /// <summary>
    /// Entry i is the bone of the clip's track i. Show throws for a clip that the constructor was
    /// not given.
    /// </summary>
    private readonly Dictionary<PoseClip, Bone[]> bonesByTrack = [];

    /// <summary>Takes the present poses as the rest poses.</summary>
    public Skeleton(Node root, IEnumerable<PoseClip> clips)
    {
        var nodes = root.SelfAndDescendants();
        foreach (var clip in clips)
            bonesByTrack[clip] = [.. clip.Tracks.Select(track => BoneOf(nodes.Find(node => node.Name == track.Bone) ?? root.Child(track.Bone)))];
    }

    /// <summary>Fading from the pose as it stands, rather than from a clip, keeps an interrupted fade smooth.</summary>
    public void BeginFade()
    {
        foreach (var bone in bones)
            bone.FadingFrom = LocalPose.Of(bone.Node);
    }

    public void Show(PoseClip clip, float time, float weight)
    {
        foreach (var bone in bones)
            bone.Wanted = bone.Rest;

        var trackBones = bonesByTrack[clip];
        for (var i = 0; i < trackBones.Length; i++)
            trackBones[i].Wanted = trackBones[i].Wanted.With(clip.Tracks[i].Channel, clip.Tracks[i].ValueAt(time));

        foreach (var bone in bones)
        {
            // At full weight FadingFrom is not read, so no fade need have begun. Below 1 it must
            // be set, as an unset pose has zero scale.
            var pose = weight < 1 ? bone.FadingFrom.Towards(bone.Wanted, weight) : bone.Wanted;
            (bone.Node.LocalPosition, bone.Node.LocalRotation, bone.Node.LocalScale) = pose;
        }
    }

    private Bone BoneOf(Node node)
    {
        // Tracks that name the same node share one bone, and so one rest pose.
        if (bones.Find(bone => bone.Node == node) is { } known)
            return known;

        bones.Add(new Bone(node));
        return bones[^1];
    }

    private sealed class Bone(Node node)
    {
        public readonly Node Node = node;
        public readonly LocalPose Rest = LocalPose.Of(node);
        public LocalPose FadingFrom;
        public LocalPose Wanted;
    }

    private readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static LocalPose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

        /// <summary>
        /// Builds on the pose so far, so tracks on one bone combine: a rest scale of 2 with factors
        /// 1.5 and 2 gives 6.
        /// </summary>
        public LocalPose With(PoseClip.Channel channel, Vector3 value) => channel switch
        {
            PoseClip.Channel.Move => this with { Position = Position + value },
            PoseClip.Channel.Turn => this with { Rotation = Rotation * Quaternion.Euler(value) },
            _ => this with { Scale = Scale * value },
        };

        public LocalPose Towards(LocalPose other, float t) =>
            new(Maths.Lerp(Position, other.Position, t), Maths.Lerp(Rotation, other.Rotation, t), Maths.Lerp(Scale, other.Scale, t));
    }
}
