/*
 * Moves the follow target's offset and the camera's field of view together: out to the far values,
 * a pause, then back. SetViewTarget reaches the component through a static reference that is set
 * on waking. The follower's vertical smoothness is swapped for each leg and restored at the end,
 * just before the callback runs.
 */
namespace Brackenrow.Game;

/// <summary>Sends the camera ahead of the player to show him a distant part of the map, and brings it back.</summary>
public sealed class TargetOffsetCtr : Component
{
    public FollowCamera? camera2D;
    public float endOffset = 37;
    public float forwardTimer = 3;
    public float forwardSmooth = 0.05f;
    public Ease forwardEase = Ease.Flash;
    public float stayTimer = 2;
    public float backTimer = 3;
    public float backSmooth = 0.05f;
    public Ease backEase = Ease.OutQuart;
    public float endFOV = 38;

    private static TargetOffsetCtr? instance;

    private Camera mapCamera = null!;
    private FollowTarget cameraTarget = null!;
    private float orginY;
    private float orginFov = 20;

    /// <summary>The callback never runs in a scene that lacks this component or a follow camera.</summary>
    public static void SetViewTarget(Action? cb) => instance?.SetView(cb);

    public void SetView(Action? cb = null)
    {
        if (camera2D is not { } follower)
            return;

        // The smoothness and the field of view to come back to are read as each trip starts,
        // whereas the offset's resting height is read once, on waking.
        var smoothness = follower.VerticalSmoothness;
        (follower.VerticalSmoothness, orginFov) = (forwardSmooth, mapCamera.FieldOfView);
        // With the default times the callback comes after 3 + 2 + 3 = 8 seconds.
        Tween.Value(0, 1, forwardTimer, SetOffsetForward).Eased(forwardEase).Then(() => Tween.After(stayTimer, Return));

        void Return()
        {
            follower.VerticalSmoothness = backSmooth;
            Tween.Value(0, 1, backTimer, SetOffsetBack).Eased(backEase).Then(() =>
            {
                follower.VerticalSmoothness = smoothness;
                cb?.Invoke();
            });
        }
    }

    public void SetOffsetForward(float value)
    {
        // From a field of view of 20 to one of 38, a value of 0.5 gives 29.
        mapCamera.FieldOfView = float.Lerp(orginFov, endFOV, value);
        cameraTarget.Offset = new Vector2(0, float.Lerp(orginY, endOffset, value));
    }

    /// <summary>
    /// Runs the same path backwards, so 0 is the far view and 1 the resting one.
    /// </summary>
    public void SetOffsetBack(float value) => SetOffsetForward(1 - value);

    protected override void OnWake()
    {
        instance = this;
        camera2D ??= Stage.Find<FollowCamera>();
        if (camera2D is null)
            return;

        (mapCamera, cameraTarget) = (camera2D.Camera, camera2D.Targets[0]);
        orginY = cameraTarget.Offset.Y;
    }
}
