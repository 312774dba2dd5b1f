/*
 * Checks the hub that passes engine events on to a game and native messages on to the Radio bus.
 * The first test plays a whole run, from launch through minimising and unloading to quitting, and
 * compares the order of calls noted by RecordingGame. The second sends messages in the background
 * and listens on the bus for what gets through.
 */
using System.Text.Json.Nodes;

namespace Brackenrow.Tests;

public class EngineAppTests
{
    [Fact]
    public void The_hub_passes_a_whole_run_on_to_the_first_game_registered() => Sandbox.Run(sandbox =>
    {
        var game = new RecordingGame();
        // The second Create must return the existing hub and ignore its game, so the log comes
        // from the first game alone.
        Runtime.Launch("Forest", () => { }, () => Assert.Same(EngineApp.Create(game), EngineApp.Create(new RecordingGame())));
        sandbox.Minimise(TimeSpan.FromMinutes(1));
        Runtime.ReportLowMemory();
        Stage.Unload();
        // The bus has to outlive the scene that was just unloaded.
        Assert.True(Radio.Current.Exists());
        Runtime.Quit();

        Assert.Equal(
            ["active Forest", "loaded Forest", "focus False", "pause True", "pause False", "focus True", "memory", "unloaded Forest", "quit"],
            game.Calls);
        Assert.Contains("EngineApp[Info]: _OnSceneLoaded: Forest#0 Single", sandbox.LogLines);
        Assert.Null(EngineApp.Current);
    });

    [Fact]
    public void Native_messages_reach_the_bus_in_order_once_the_game_is_in_front() => Sandbox.Run(sandbox =>
    {
        var heard = new List<int>();
        EngineApp.Create(new RecordingGame());
        Radio.Accept<JsonNode>(SystemEvents.ExternalJsonMessage, (_, json) => heard.Add(JsonHelper.GetIntValue(json, "n", -1)));

        Runtime.EnterBackground();
        // Valid numbers are mixed with null, broken JSON, a number in quotes, a repeated key and a
        // fraction.
        foreach (var text in new[] { """{"n":1}""", "null", "{oops", """{"n":"2"}""", """{"n":4,"n":5}""", """{"n":3.9}""" })
            NativeBridge.Send(EngineApp.NodeName, nameof(EngineApp.OnExternalJsonMessage), text);

        sandbox.Step();
        Runtime.LeaveBackground();
        // Messages are held while in the background, and coming back does not deliver them by
        // itself; the next step does.
        Assert.Empty(heard);
        sandbox.Step();
        // Six messages give three numbers: 1, the fallback -1, and 3.9 cut down to 3.
        Assert.Equal([1, -1, 3], heard);
    });

    private sealed class RecordingGame : IEngineGame
    {
        public List<string> Calls { get; } = [];

        public void OnStartup() => Calls.Add("startup");

        public void OnAppFocus(bool hasFocus) => Calls.Add($"focus {hasFocus}");

        public void OnAppPause(bool pauseStatus) => Calls.Add($"pause {pauseStatus}");

        public void OnAppQuit() => Calls.Add("quit");

        public void OnSceneLoaded(Scene scene, SceneLoadMode mode) => Calls.Add($"loaded {scene.Name}");

        public void OnActiveSceneChanged(Scene current, Scene next) => Calls.Add($"active {next.Name}");

        public void OnSceneUnloaded(Scene current) => Calls.Add($"unloaded {current.Name}");

        public void OnLowMemory() => Calls.Add("memory");
    }
}
