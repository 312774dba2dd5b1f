namespace Brackenrow.Game;

/// <summary>Records the clicks of its button, and each time that the button stays on screen for a second.</summary>
public sealed class ButtonAnalytics(ButtonAnName btnName) : Component
{
    public ButtonAnName btnName = btnName;

    private Routine? exposure;

    protected override void OnWake() => Node.Get<Button>().Clicked += OnClick;

    protected override void OnEnable() => exposure = StartRoutine(ReportExposure());

    protected override void OnDisable() => exposure?.Stop();

    private void OnClick() => TarvinGameAnalytics.tarvin_game_buttonclick(btnName.ToString(), 1);

    private IEnumerable<Wait> ReportExposure()
    {
        yield return Wait.Seconds(1);
        TarvinGameAnalytics.tarvin_game_buttonclick($"{btnName}曝光", 0);
    }
}
