/*
 * Checks when the application object announces things: saved values after the windows have
 * started, leaving and returning once, and delayed calls by frame count. Listeners on Radio or
 * callbacks write what they hear into a list, which is compared in order.
 */
namespace Brackenrow.Tests;

public class GameApplicationTests
{
    [Fact]
    public void Saved_values_are_replayed_after_the_windows_have_started() => Sandbox.Run(_ =>
    {
        var window = new LateListener();
        Runtime.Launch("Test", () =>
        {
            StateScene.Build();
            new Node("Window").Add(window);
        }, GameApplication.EngineStartup);

        // The window subscribes in OnStart, so a replay that came earlier would leave this list
        // empty.
        Assert.Equal([(1, true), (2, false), (3, false), (4, false), (5, false)], window.Plans);
    });

    [Fact]
    public void Leaving_and_returning_are_announced_once_though_reported_as_both_focus_and_pause() => PlayedGame.Play(game =>
    {
        int[] expected =
        [
            SystemEvents.AppWillEnterBackground, SystemEvents.AppFocus, SystemEvents.AppPause,
            SystemEvents.AppResumedFromBackground, SystemEvents.AppPause, SystemEvents.AppFocus,
        ];
        var heard = new List<int>();
        // Focus and pause occur twice in the expected list; without Distinct they would be
        // subscribed twice and heard double. Both signatures are accepted because an event may
        // carry a bool or nothing.
        foreach (var id in expected.Distinct())
        {
            Radio.Accept(id, heard.Add);
            Radio.Accept<bool>(id, (eventId, _) => heard.Add(eventId));
        }

        game.Minimise(TimeSpan.FromSeconds(5));

        Assert.Equal(expected, heard);
    });

    [Fact]
    public void Delayed_calls_count_frames() => PlayedGame.Play(game =>
    {
        var (start, calledAfter) = (GameTime.Frame, new List<long>());
        game.App.DelayFCall(5, () => calledAfter.Add(GameTime.Frame - start));
        game.App.DelayFCall(0, () => calledAfter.Add(GameTime.Frame - start));
        game.Step(10);

        // The call with no delay runs before the frame count moves on, ahead of the one registered
        // first.
        Assert.Equal([0, 5], calledAfter);
    });

    private sealed class LateListener : Component
    {
        public List<(int, bool)> Plans { get; } = [];

        public override int LaunchOrder => LaunchOrders.Windows;

        protected override void OnStart() => Radio.Accept<int, bool>(QZEvent.WORK_SHOP_PLAN, (_, id, planned) => Plans.Add((id, planned)));
    }
}
