/*
 * Wraps named methods of the host's activity as static calls that send JSON text, an empty string
 * or nothing and give back text, which VessaNativeAds compares with Yes.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace QZ.Advertisement;

/// <summary>The calls to the host's activity, which plays the videos and knows the distribution channel.</summary>
public static class VessaNativeApi
{
    public const string ActivityClass = "com.engine3d.player.ZarnMainActivity";

    /// <summary>How the host says yes.</summary>
    public const string Yes = "1";

    private static INativeObject Activity => field ??= (INativeObject)NativeBridge.Get(ActivityClass).Call("GetInstance")!;

    public static string? LoadRewardVideo(JsonNode? node) => Call("loadRewardVideo", node?.ToJsonString() ?? "");

    public static string? IsRewardVideoReady() => Call("isRewardVideoReady", "");

    public static string? ShowRewardVideo(JsonNode? node) => Call("showRewardVideo", node?.ToJsonString() ?? "");

    public static string? GetVessaSdkChannelId() => Call("getChannelId");

    public static string? JumpOppoLeisure() => Call("oppoLeisureJump");

    /// <summary>
    /// Turns whatever comes back into culture-independent text: the number 1 and the string "1"
    /// both equal Yes, while a boolean true becomes "True" and does not.
    /// </summary>
    private static string? Call(string method, params object?[] arguments) =>
        Convert.ToString(Activity.Call(method, arguments), CultureInfo.InvariantCulture);
}
