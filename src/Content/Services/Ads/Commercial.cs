using System.Globalization;

namespace Brackenrow.Content;

/// <summary>The screen that stands in for a reward video. While it is up it takes all input.</summary>
public sealed class Commercial : Component
{
    public const float Seconds = 3;

    public Button btClose = null!;

    private Image progress = null!;
    private Label countdown = null!;
    private double shownAt;

    public bool IsOver => Elapsed >= Seconds;

    private float Elapsed => (float)(GameTime.UnscaledNow - shownAt);

    public static Node Build()
    {
        var view = new Commercial();
        var canvas = Canvas.Create(VirtualAd.ScreenPath, sortingOrder: 100);
        canvas.RectNode.With(view).Holding(
            Kit.Backdrop().Tinted(Palette.CommercialBackdrop),
            Kit.Window("D_Commercial_Title", close: out view.btClose,
                Kit.Showcase(Kit.Portrait(Icons.Axe, Tone.Gold)),
                Kit.Heading("D_Commercial_Name"),
                Kit.Body("D_Commercial_Slogan"),
                Kit.Spacer(),
                Kit.Bar(out view.progress, out view.countdown, height: 68),
                Kit.Caption("D_Commercial_Hint")));
        return canvas.Node;
    }

    protected override void OnEnable()
    {
        // Unscaled time keeps the countdown running even while the game's own time is stopped.
        shownAt = GameTime.UnscaledNow;
        Input.Captor = Node;
        OnFrame();
    }

    protected override void OnFrame()
    {
        progress.FillAmount = Elapsed / Seconds;
        // Rounding up makes the count read 3, 2, 1: after 0.4 s, 2.6 s are left and it shows 3.
        // The floor of 1 keeps it from reaching 0 or going negative once the time is up.
        countdown.Text = string.Format(CultureInfo.InvariantCulture, LocTerms.D_Commercial_Countdown, float.Max(1, float.Ceiling(Seconds - Elapsed)));
    }
}
