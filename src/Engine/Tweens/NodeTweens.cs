namespace Brackenrow.Engine;

/// <summary>Tweens of a node's pose. Their target is the node, and their angles are Euler angles.</summary>
public static class NodeTweens
{
    private static readonly Rng Jitter = new(0);

    extension(Node node)
    {
        public void KillTweens() => Tweens.Kill(node);

        public PropertyTween<Vector3> MoveTo(Vector3 end, float seconds) =>
            Tween.Of(node, () => node.Position, value => node.Position = value, end, seconds);

        public PropertyTween<float> MoveTo(Axis axis, float end, float seconds) =>
            OneAxis(node, axis, () => node.Position, value => node.Position = value, end, seconds);

        public PropertyTween<Vector3> MoveLocalTo(Vector3 end, float seconds) =>
            Tween.Of(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

        public PropertyTween<float> MoveLocalTo(Axis axis, float end, float seconds) =>
            OneAxis(node, axis, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

        /// <summary>Relative to where the node is when the tween begins.</summary>
        public PropertyTween<Vector3> MoveLocalBy(Vector3 offset, float seconds) =>
            new(node, () => node.LocalPosition, value => node.LocalPosition = value, start => start + offset, seconds, Vector3.Lerp);

        /// <summary>Follows a smooth curve through world points, starting from where the node is.</summary>
        public PathTween MoveAlong(IReadOnlyList<Vector3> points, float seconds, int resolution = 10) => new(node, points, seconds, resolution);

        public PropertyTween<Vector3> ScaleTo(Vector3 end, float seconds) =>
            Tween.Of(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

        public PropertyTween<Vector3> ScaleTo(float end, float seconds) => node.ScaleTo(new Vector3(end), seconds);

        public PropertyTween<float> ScaleTo(Axis axis, float end, float seconds) =>
            OneAxis(node, axis, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

        public PropertyTween<Quaternion> TurnTo(Quaternion end, float seconds) =>
            Tween.Of(node, () => node.Rotation, value => node.Rotation = value, end, seconds);

        public PropertyTween<Quaternion> TurnTo(Vector3 angles, float seconds) => node.TurnTo(Quaternion.Euler(angles), seconds);

        public PropertyTween<Quaternion> TurnLocalTo(Vector3 angles, float seconds) =>
            Tween.Of(node, () => node.LocalRotation, value => node.LocalRotation = value, Quaternion.Euler(angles), seconds);

        /// <summary>Turns about the node's own axes by the whole of the angles, full turns included.</summary>
        public Tween SpinBy(Vector3 angles, float seconds) => TurnFromStart(node, seconds, progress => angles * progress);

        /// <summary>Swings to random sides, less each time, and ends as it began.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">How many degrees each swing may stray from straight back.</param>
        public Tween ShakeRotation(float seconds, float degrees, float vibrato = 10, float randomness = 90)
        {
            var shake = new Shake((int)(seconds * vibrato), randomness, Jitter);
            var plane = Jitter.Rotation();
            return TurnFromStart(node, seconds, progress => plane.Rotate(new Vector3(shake.At(progress) * degrees, 0))).Eased(Ease.Linear);
        }
    }

    private static PropertyTween<float> OneAxis(Node node, Axis axis, Func<Vector3> get, Action<Vector3> set, float end, float seconds) =>
        Tween.Of(node, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), end, seconds);

    private static ProgressTween TurnFromStart(Node node, float seconds, Func<float, Vector3> anglesAt)
    {
        var start = Quaternion.Identity;
        return new ProgressTween(
            node, seconds, progress => node.LocalRotation = start * Quaternion.Euler(anglesAt(progress)), () => start = node.LocalRotation);
    }
}
