using System.Text.Json.Nodes;
using Brackenrow.Content;

namespace Brackenrow.Desktop;

/// <summary>Plays the part of a phone's ad host: it always loads, and its video is the game's own commercial.</summary>
public sealed class DesktopAdHost : INativeObject
{
    private bool loaded;
    private Commercial? playing;

    public DesktopAdHost() => Runtime.PauseChanged += OnPauseChanged;

    public string Channel { get; init; } = "desktop";

    public object? Call(string method, params object?[] arguments) => method switch
    {
        "GetInstance" => this,
        "loadRewardVideo" => Load(),
        "isRewardVideoReady" => Answer(loaded),
        "showRewardVideo" => Answer(Show((string)arguments[0]!)),
        "getChannelId" => Channel,
        "oppoLeisureJump" => 0,
        _ => throw new MissingMethodException(VessaNativeApi.ActivityClass, method),
    };

    private static string Answer(bool yes) => yes ? VessaNativeApi.Yes : "0";

    private static void Send(string eventType, string invokeArg = "{}") => NativeBridge.Send(
        EngineApp.NodeName, nameof(EngineApp.OnExternalJsonMessage), new JsonObject { ["eventType"] = eventType, ["invokeArg"] = invokeArg }.ToJsonString());

    // On a phone the video covers the game, and all that the game learns of an early close is that it is back.
    private static void CloseEarly()
    {
        Runtime.EnterBackground();
        Runtime.LeaveBackground();
    }

    private string Load()
    {
        loaded = true;
        Send("rewardVideoLoaded");
        return "";
    }

    private bool Show(string request)
    {
        if (!loaded || playing is not null)
            return false;

        loaded = false;
        playing = Assets.Get<Template>(VirtualAd.ScreenPath).Instantiate().Get<Commercial>();
        playing.btClose.Clicked += CloseEarly;
        playing.StartRoutine(RewardAtTheEnd(playing));
        Send("rewardVideoShow", invokeArg: request);
        return true;
    }

    private IEnumerable<Wait> RewardAtTheEnd(Commercial commercial)
    {
        yield return Wait.Until(() => commercial.IsOver);
        TakeDown();
        Send("rewardVideoComplete");
    }

    // The game takes any return from the background for the end of the video, so minimising has to end it too.
    private void OnPauseChanged(bool paused)
    {
        if (paused)
            TakeDown();
    }

    private void TakeDown()
    {
        playing?.StopRoutines();
        playing?.Node.Destroy();
        playing = null;
    }
}
