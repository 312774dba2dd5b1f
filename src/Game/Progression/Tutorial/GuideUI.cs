namespace Brackenrow.Game;

/// <summary>The tutorial's text bubble.</summary>
public sealed class GuideUI : Component
{
    public Label text_guide = null!;
    public Node showobj = null!;

    public static GuideUI Instance { get; private set; } = null!;

    /// <param name="later">Seconds until it appears.</param>
    /// <param name="time">Seconds until it goes again; 0 for never.</param>
    public void ShowText(string str, float later, float time)
    {
        HideText();
        showtext2(str);
        Tween.After(later, () => showobj.Active = true).For(this);
        if (time > 0)
            Tween.After(time, HideText).For(this);
    }

    public void HideText()
    {
        Tweens.Kill(this);
        showobj.Active = false;
    }

    /// <summary>Changes the words alone.</summary>
    public void showtext2(string str) => text_guide.Text = str;

    protected override void OnWake()
    {
        Instance = this;
        HideText();
    }
}
