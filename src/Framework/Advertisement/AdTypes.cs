namespace QZ.Advertisement;

public enum AdType { NotAd, Banner, Interstitial, Reward, FullScreenVideo, DrawFeed }

public enum AdEventType
{
    Unkown = -1,
    LoadStarted,
    Loaded,
    FailedToLoad,
    Started,

    /// <summary>Over, without a reward.</summary>
    Closed,
    PlayError,
    LeavingApplication,
    Completed,

    /// <summary>Watched to the end and over: the only event that grants a reward.</summary>
    CompleteAndClosed,
    PermissionError,
    PermissionGranted,
    Inited,
    InitFailed,
}

public enum LoadAdResult { Success, NotInited, LoadWasStarted, Unsupport = 500, IllegalArgs, AlreadyLoaded }

public enum ShowAdResult { Success, NotLoaded, Unkown = 3, PlayingUnfinished, Unsupport = 500, Expired, Invalid }
