namespace QZ.UI.Core;

public interface IUIViewController
{
    UIViewBase? View { get; set; }

    void OnUIAwake();

    void OnUIStart();

    void OnUIEnable();

    void OnUIDisable();

    void OnUIDestroy();
}

/// <summary>The logic behind a <see cref="UIViewBase"/>. Subclasses override the hooks that they need.</summary>
public class UIViewController : IUIViewController
{
    public UIViewBase? View { get; set; }

    public virtual void OnUIAwake() { }

    public virtual void OnUIStart() { }

    public virtual void OnUIEnable() { }

    public virtual void OnUIDisable() { }

    public virtual void OnUIDestroy() { }
}
