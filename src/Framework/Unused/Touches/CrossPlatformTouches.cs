/*
 * Polls the input once a frame and passes the pointer position to the callbacks registered for the
 * current phase. A flag kept between frames marks a touch as followed from its Began until it ends
 * or is cancelled. The static hit test stands apart and shares no state with this.
 */
namespace QZ.Touches;

/// <summary>Follows the finger, and reports each phase of a touch with its screen position.</summary>
public sealed class CrossPlatformTouches : Component
{
    private Action<Vector3>? _touchBegan, _touchMoved, _touchEnded, _touchCanceled;
    private bool _hasTouchId;

    /// <param name="layerMask">One bit for each <see cref="Layer"/>.</param>
    public static bool IsPointerOver(Vector2 pos, int layerMask)
    {
        var hits = new List<Graphic>();
        HitTest.All(pos, hits);
        // A hit counts when its layer's bit is set: a mask of 5, binary 101, accepts layers 0 and
        // 2 but not 1.
        return hits.Exists(hit => (layerMask & 1 << (int)hit.Node.Layer) != 0);
    }

    public void OnTouchBegan(Action<Vector3> f) => _touchBegan += f;

    public void OnTouchMoved(Action<Vector3> f) => _touchMoved += f;

    public void OnTouchEnded(Action<Vector3> f) => _touchEnded += f;

    public void OnTouchCanceled(Action<Vector3> f) => _touchCanceled += f;

    public void OffTouchBegan(Action<Vector3> f) => _touchBegan -= f;

    public void OffTouchMoved(Action<Vector3> f) => _touchMoved -= f;

    public void OffTouchEnded(Action<Vector3> f) => _touchEnded -= f;

    public void OffTouchCanceled(Action<Vector3> f) => _touchCanceled -= f;

    protected override void OnFrame()
    {
        // A touch that began before this component was watching is not followed.
        if (!_hasTouchId && Input.Phase != PointerPhase.Began)
            return;

        // Ended and Cancelled clear the flag here yet still reach their callbacks below, because
        // the check above has already passed.
        _hasTouchId = Input.Phase is PointerPhase.Began or PointerPhase.Moved or PointerPhase.Still;
        var callbacks = Input.Phase switch
        {
            PointerPhase.Began => _touchBegan,
            PointerPhase.Moved => _touchMoved,
            PointerPhase.Ended => _touchEnded,
            PointerPhase.Cancelled => _touchCanceled,
            _ => null,
        };
        callbacks?.Invoke(new Vector3(Input.PointerPosition, 0));
    }
}
