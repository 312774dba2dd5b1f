namespace Brackenrow.Game;

/// <summary>Ends the run with a win, a moment after the gold box has fallen.</summary>
public sealed class ChallengeExit : RadioComponent
{
    private const float Delay = 1;

    public UIChallengeBalance ExitUI = null!;

    private Tween? delay;

    [RadioEvent(QZEvent.CHALLENGE_Exit_OPEN)]
    private void Openui(int eventId)
    {
        // The run is won from here on: it can neither time out nor be left.
        ChallengeData.Pause();
        delay = Tween.After(Delay, ExitUI.OnShow).InGameTime();
    }

    [RadioEvent(SystemEvents.AppQuit)]
    private void OnQuit(int eventId)
    {
        if (delay is { IsAlive: true })
            UIChallengeBalance.BookWin();
    }
}
