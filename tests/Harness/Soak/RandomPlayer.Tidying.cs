/*
 * Alternates between looking for the first trouble left and trying to close the front window, with
 * half a second of play after each try. The check is not passive, since its last test steers him a
 * short way.
 */
namespace Brackenrow.Tests;

// Proving that whatever he got into, the pointer gets him out again.
public sealed partial class RandomPlayer
{
    private const int Attempts = 40;

    /// <summary>Closes every window, and ends with nothing held, paused or muted, and a lumberjack who obeys the joystick.</summary>
    public void TidyUp()
    {
        Note("tidies up");
        game.Release();
        for (var attempt = 0; Trouble() is { } trouble; attempt++)
        {
            Assert.True(attempt < Attempts, trouble);
            if (windows is [.., var front])
                TryToClose(front);

            game.RunFor(0.5f);
        }
    }

    /// <summary>
    /// The order matters: he can only prove that he walks once no window, pause, captor or hidden
    /// joystick stands in the way.
    /// </summary>
    private string? Trouble() =>
        LookAround() ? $"{NameOf(windows[^1])} cannot be closed."
        : AppUtil.enginePaused || GameTime.Scale != 1 ? "The game stays paused."
        : UIAudio.isMuted != game.Data.Sound ? "The sound does not follow its setting."
        : Input.Captor is { } captor ? $"{captor} keeps all input."
        : !game.CanSteer ? $"The joystick stays hidden, or covered by {HitTest.Top(Screen.Size / 2)?.Node}."
        : !TakesAStep() ? $"He cannot move from {Here}."
        : null;

    private void TryToClose(Node window)
    {
        // Falls back on every control in sight if the window has none, and presses a random one if
        // none is named Close.
        var controls = Sight.Controls(window) is [_, ..] own ? own : Sight.Controls();
        if ((controls.Find(control => control.Node.Name == "Close") ?? (controls is [] ? null : rng.Pick(controls))) is { } way)
            game.Click(way.Middle());
    }

    private bool TakesAStep()
    {
        var before = Here;
        // A random direction, so that a wall on one side does not fail every attempt.
        game.Steer(rng.InCircle(1).Normalized);
        game.RunFor(0.3f);
        game.Release();
        return Vector2.Distance(before, Here) > 0.2f;
    }
}
