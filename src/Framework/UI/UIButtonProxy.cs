namespace QZ.UI;

/// <summary>Wraps the button on its node, and drops its clicks while <see cref="UIManager"/> has them switched off.</summary>
public sealed class UIButtonProxy : Component
{
    private Button _button = null!;
    private OnClick? _onClick;

    public delegate void OnClick(UIButtonProxy sender);

    public bool Interactable
    {
        get => _button.Interactable;
        set => _button.Interactable = value;
    }

    public void ToggleInteractable() => Interactable = !Interactable;

    public void ListenOnClick(OnClick handler) => _onClick += handler;

    public void UnlistenOnClick(OnClick handler) => _onClick -= handler;

    public void UnlistenAllOnClick() => _onClick = null;

    public void ListenPointerEvent(PointerEventHandler handler) => Node.GetOrAddComponent<UIPointerHandler>().ListenPointerEvent(handler);

    public void UnlistenPointerEvent(PointerEventHandler handler) => Node.Find<UIPointerHandler>()?.UnlistenPointerEvent(handler);

    public void UnlistenAllPointerEvent() => Node.Find<UIPointerHandler>()?.UnlistenAllPointerEvent();

    protected override void OnWake()
    {
        _button = Node.Get<Button>();
        _button.Clicked += () =>
        {
            if (UIManager.UIClickEnabled)
                _onClick?.Invoke(this);
        };
    }
}
