namespace QZ.UI.Core;

public interface IUIView
{
    IUIViewController? ViewController { get; set; }
}

/// <summary>A view that hands its lifecycle to a plain controller. The owner links the two.</summary>
public class UIViewBase : Component, IUIView
{
    public virtual IUIViewController? ViewController { get; set; }

    protected override void OnWake() => ViewController?.OnUIAwake();

    protected override void OnStart() => ViewController?.OnUIStart();

    protected override void OnEnable() => ViewController?.OnUIEnable();

    protected override void OnDisable() => ViewController?.OnUIDisable();

    protected override void OnDestroy() => ViewController?.OnUIDestroy();
}
