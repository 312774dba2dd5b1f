namespace Brackenrow.Tests;

public static class VideoVerbs
{
    extension(PlayedGame game)
    {
        /// <summary>Clicks a video button and sits through the video, until its reward has been paid.</summary>
        public void WatchVideo(Component button)
        {
            var commercial = game.StartVideo(button);
            game.RunUntil(() => !commercial.Exists() && !AppUtil.enginePaused, Commercial.Seconds + 1);
            game.Step(2);
        }

        /// <summary>Clicks a video button and closes the video half-way.</summary>
        public void SkipVideo(Component button)
        {
            var commercial = game.StartVideo(button);
            game.RunFor(1);
            game.Click(commercial.btClose);
            game.RunUntil(() => !AppUtil.enginePaused, seconds: 1);
            game.Step(2);
        }

        public Commercial StartVideo(Component button)
        {
            game.Click(button);
            game.RunUntil(() => AppUtil.enginePaused, seconds: 1);
            return Stage.Find<Commercial>()!;
        }
    }
}
