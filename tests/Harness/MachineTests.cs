/*
 * Launches one machine twice to show what a relaunch resets and what it carries over.
 */
namespace Brackenrow.Tests;

public class MachineTests
{
    [Fact]
    public void A_relaunch_has_fresh_statics_and_the_same_clock_and_captured_variables()
    {
        using var machine = new Machine();
        var (quitAt, layer) = (DateTime.MinValue, Layer.UI);

        machine.Play(game =>
        {
            game.RunFor(1);
            (quitAt, layer) = (WallClock.ProtectedNow, layer + 1);
        });
        machine.Pass(TimeSpan.FromHours(1));

        // Frame 0 shows fresh statics; quitAt and layer came back through the copied closure.
        machine.Play(_ => Assert.Equal((0, quitAt.AddHours(1), Layer.BuffDrop), (GameTime.Frame, WallClock.DeviceNow, layer)));
    }
}
