/*
 * Bridges reward videos between AdSdk and the host: requests go out through VessaNativeApi, and
 * news of them returns as JSON messages on Radio. Initialize subscribes to those messages and to
 * the return from background. ShowRewardAd marks a video as playing, and EndVideo clears the mark
 * and reports the ending, either on a completion message or from a short timer started on return.
 * That mark lets a video end just once.
 */
using System.Text.Json.Nodes;

namespace QZ.Advertisement;

/// <summary>Shows reward videos through the native host, and turns the host's messages into ad events.</summary>
public sealed class VessaNativeAds() : AdSdk(Name)
{
    public const string Name = "VessaNative";

    private bool _rewardVideoPlaying;
    private Tween? _closeTimer;
    private string? _currRewardVideoTag;

    public override void Initialize(AdInitArg? arg)
    {
        if (IsInitialized)
            return;

        Radio.Accept<JsonNode>(SystemEvents.ExternalJsonMessage, HandleJsonMessage);
        Radio.Accept(SystemEvents.AppResumedFromBackground, OnAppResumedFromBackground);
        IsInitialized = true;
    }

    public override bool IsAdEnabled(AdType adType) => true;

    public override LoadAdResult LoadRewardAd(AdArg? args)
    {
        VessaNativeApi.LoadRewardVideo(new JsonObject { ["rewardVideoCode"] = "", ["adTag"] = "" });
        return LoadAdResult.Success;
    }

    public override bool IsRewardAdReady(AdArg? args) => VessaNativeApi.IsRewardVideoReady() == VessaNativeApi.Yes;

    public override ShowAdResult ShowRewardAd(AdArg? args)
    {
        // Kept because the ending is reported with this tag, not with one read from the host's
        // message.
        _currRewardVideoTag = args?.payload is { } payload ? payload.adTag : "";
        if (VessaNativeApi.ShowRewardVideo(new JsonObject { ["adTag"] = _currRewardVideoTag ?? "" }) != VessaNativeApi.Yes)
            return ShowAdResult.NotLoaded;

        _rewardVideoPlaying = true;
        return ShowAdResult.Success;
    }

    private void HandleJsonMessage(int eventType, JsonNode node)
    {
        if (node is not JsonObject message)
            return;

        // The argument is JSON text inside the JSON message, so it is parsed separately; if that
        // gives null, the error code and tag below are null too.
        var invokeArg = JsonHelper.ParseObject(JsonHelper.GetStringValue(message, "invokeArg", null));
        switch (JsonHelper.GetStringValue(message, "eventType", null))
        {
            case "rewardVideoLoaded":
                Raise(AdEventType.Loaded, AdPayload.FromJsonString(JsonHelper.GetStringValue(message, "payload", null)));
                break;
            case "rewardVideoLoadError":
                Raise(AdEventType.FailedToLoad, new AdPayload(), errorCode: invokeArg?["errorCode"]?.ToString());
                break;
            case "rewardVideoShow":
                Raise(AdEventType.Started, new AdPayload(invokeArg?["adTag"]?.ToString()));
                break;
            // Whichever of the two arrives first clears the mark, so the second is ignored and the
            // reward is granted once.
            case "rewardVideoComplete" or "rewardVideoRewarded" when _rewardVideoPlaying:
                EndVideo(AdEventType.CompleteAndClosed);
                break;
        }
    }

    // The host sends nothing for a video closed early: all we see is the game coming back, and no completion following.
    private void OnAppResumedFromBackground(int eventType)
    {
        if (!_rewardVideoPlaying)
            return;

        StopCloseTimer();
        // A completion 0.1 after the return kills this timer and counts as CompleteAndClosed; with
        // none by 0.2, the video ends as Closed and a later completion is ignored.
        _closeTimer = Tween.After(0.2f, () => EndVideo(AdEventType.Closed));
    }

    private void EndVideo(AdEventType ending)
    {
        StopCloseTimer();
        _rewardVideoPlaying = false;
        Raise(ending, new AdPayload(_currRewardVideoTag));
    }

    private void StopCloseTimer()
    {
        _closeTimer?.Kill();
        _closeTimer = null;
    }

    private void Raise(AdEventType eventType, AdPayload? payload, string? errorCode = null) =>
        DispatchAdEvent(new AdEvent(Name, AdType.Reward, eventType) { payload = payload, errorCode = errorCode });
}
