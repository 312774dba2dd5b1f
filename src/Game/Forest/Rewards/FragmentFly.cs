namespace Brackenrow.Game;

/// <summary>A card fragment, which hangs over the place where it dropped and then flies to the album's button.</summary>
public sealed class FragmentFly : Component
{
    /// <summary>Its scale on arrival.</summary>
    public float size = 0.6f;

    public void fragmentFly(Vector3 OpenPosition, Action? action)
    {
        Node.Position = OpenPosition + new Vector3(Rng.Shared.Range(-1f, 1f), 2, Rng.Shared.Range(-1f, 1f));
        Node.Rotation = Rng.Shared.Rotation();
        Node.Active = true;
        Tween.After(1.5f, () => FlyToAlbum(action));
    }

    // It stays in the world, and rides with the camera to the point at its own depth that the button covers.
    private void FlyToAlbum(Action? arrived)
    {
        var camera = Camera.Main!;
        Node.SetParent(camera.Node);
        var button = Canvas.WorldToScreen(UIMain.instance.GetFragment().Position);
        var goal = camera.Node.WorldToLocal(camera.ScreenToWorld(new Vector3(button, Node.LocalPosition.Z)));
        Node.ScaleTo(size, 1).Eased(Ease.OutBack);
        Node.MoveLocalTo(goal, 1).Eased(Ease.OutBack).Then(() => arrived?.Invoke());
    }
}
