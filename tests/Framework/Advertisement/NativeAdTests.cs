/*
 * Checks rewarded ads from request to ending, with ScriptedHost in the place of the native side.
 * Show asks the ad manager for an ad, Send emits a message as if it came from the platform, and
 * the host logs both the native calls and the ad events. Take hands over what was logged since the
 * last call, so each assertion covers one stretch of the test. A host has to be created before
 * anything is shown, as its constructor registers the SDK.
 */
using System.Text.Json.Nodes;

namespace Brackenrow.Tests;

public class NativeAdTests
{
    [Fact]
    public void A_show_waits_for_the_next_load_or_is_closed_after_six_seconds() => Sandbox.Run(sandbox =>
    {
        var host = new ScriptedHost();

        // The call reports NotLoaded, yet the request stays pending and is shown once the load
        // message arrives two seconds later.
        Assert.Equal(ShowAdResult.NotLoaded, Show("early"));
        sandbox.RunFor(2);
        host.Ready = true;
        Send("""{"eventType":"rewardVideoLoaded","payload":"{\"adId\":3,\"adTag\":\"x\"}"}""");
        // Longer than the timeout, to prove that a request that was shown no longer expires.
        sandbox.RunFor(10);
        Assert.Equal(["Loaded x", """show {"adTag":"early"}"""], host.Take());

        host.Ready = false;
        Show("replaced");
        sandbox.RunFor(1);
        Show("late");
        // The newer request replaces the older without an event and starts the wait afresh: the
        // old one would have expired five seconds in, while "late" closes between 5.9 and 6.1.
        sandbox.RunFor(5.9f);
        Assert.Empty(host.Take());
        sandbox.RunFor(0.2f);
        Assert.Equal(["Closed late timeout"], host.Take());
    });

    [Fact]
    public void Only_a_completion_within_a_moment_of_coming_back_rewards_and_bad_messages_are_harmless() => Sandbox.Run(sandbox =>
    {
        var host = new ScriptedHost { Ready = true };
        // A reward message 0.1 s after the return to the app counts; after a full second the ad
        // merely closes.
        foreach (var (delay, ending) in new[] { (0.1f, "CompleteAndClosed rain"), (1f, "Closed rain") })
        {
            Show("rain");
            Radio.Emit(SystemEvents.AppResumedFromBackground);
            sandbox.RunFor(delay);
            Send("""{"eventType":"rewardVideoRewarded"}""");
            Send("""{"eventType":"rewardVideoComplete"}""");
            sandbox.RunFor(1);
            // Skips the first entry, the line logged for the show itself.
            Assert.Equal([ending], host.Take()[1..]);
        }

        Send("[1]");
        Send("""{"eventType":7}""");
        Send("""{"eventType":"rewardVideoShow","invokeArg":"{oops"}""");
        Send("""{"eventType":"rewardVideoLoadError","invokeArg":"{\"errorCode\":404}"}""");
        // The array and the numeric event type are ignored. Broken details do not stop the start
        // from being reported, and the error code is read from JSON nested as a string.
        Assert.Equal(["Started", "FailedToLoad 404"], host.Take());
    });

    private static ShowAdResult Show(string tag) => AdMgr.Instance.ShowAd(AdType.Reward, new AdArg(payload: new AdPayload(tag)));

    /// <summary>
    /// The message itself must be valid JSON, as it is parsed here; broken text can be tried only
    /// inside its string values.
    /// </summary>
    private static void Send(string message) => Radio.Emit(SystemEvents.ExternalJsonMessage, JsonNode.Parse(message)!);

    private sealed class ScriptedHost : INativeObject
    {
        private List<string> lines = [];

        public ScriptedHost()
        {
            NativeBridge.Register(VessaNativeApi.ActivityClass, this);
            AdMgr.Instance.RegisterSdk(new VessaNativeAds());
            AdMgr.Instance.Initialize();
            AdMgr.Subscribe((_, ad) => lines.Add($"{ad.eventType} {ad.payload?.adTag}{ad.errorCode} {(ad.isTimeout ? "timeout" : "")}".Trim()));
        }

        public bool Ready { get; set; }

        public List<string> Take()
        {
            var taken = lines;
            lines = [];
            return taken;
        }

        public object? Call(string method, params object?[] arguments)
        {
            if (method == "showRewardVideo")
                lines.Add($"show {arguments[0]}");

            // GetInstance returns this same object, so later instance calls arrive here too. Any
            // other call is answered with the readiness as "1" or "0".
            return method == "GetInstance" ? this : Ready ? "1" : "0";
        }
    }
}
