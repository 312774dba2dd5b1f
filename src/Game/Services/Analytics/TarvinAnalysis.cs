namespace Brackenrow.Game;

/// <summary>The payloads of the bus events that follow a video placement step by step.</summary>
public static class TarvinAnalysis
{
    public class GameRequest
    {
        public SimpleRewardVideoButton.RewardVideoName videoName;
        public string adType = "激励视频";
        public string ritId = "";
    }

    public sealed class GameSend : GameRequest
    {
        public string adCode = "";
    }

    /// <summary>The position counts only for a placement that has no row of its own.</summary>
    public abstract class PositionedStep : GameRequest
    {
        public string adPosition = "";
        public string adPositionType = "";
    }

    public class GameButtonShow : PositionedStep;

    public sealed class GameButtonClick : GameButtonShow;

    public sealed class GameShow : PositionedStep
    {
        public string ritScene = "";
        public string ritSceneDescribe = "";
    }

    public sealed class GameShowEnd : PositionedStep
    {
        public string result = "";
    }
}
