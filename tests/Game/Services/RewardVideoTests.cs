/*
 * Clicks reward buttons in a played game and checks two things: what the asking button is told,
 * and that the game runs on with sound afterwards. An Offer puts one button on a canvas and lists
 * the outcome of its videos in Endings, true for a reward. The clicking, watching and skipping
 * come from the PlayedGame verbs, which wait for the engine to pause and resume.
 */
using static Brackenrow.Game.SimpleRewardVideoButton;

namespace Brackenrow.Tests;

public class RewardVideoTests
{
    [Fact]
    public void Each_watched_video_pays_once_to_the_button_that_asked_and_a_closed_one_pays_nothing() => PlayedGame.Play(game =>
    {
        var (asking, twin) = (new Offer(y: 0), new Offer(y: 300));

        // Repeated on one button, because a handler left over from an earlier video would add
        // extra endings.
        for (var i = 0; i < 10; i++)
            game.WatchVideo(asking.Button);

        game.SkipVideo(asking.Button);
        game.StartVideo(asking.Button);
        // Leaving the game in mid-video ends it without a reward: this is the second false below,
        // after that of the skipped video.
        game.Minimise(TimeSpan.FromMinutes(1));
        game.RunFor(5);

        Assert.Equal([.. Enumerable.Repeat(true, 10), false, false], asking.Endings);
        Assert.Empty(twin.Endings);
        AssertRunningWithSound();
    });

    [Fact]
    public void A_video_holds_the_game_and_lets_go_whatever_becomes_of_its_button() => PlayedGame.Play(game =>
    {
        // Makes sure that there is music to mute, because Assert.All passes on an empty sequence.
        if (Stage.Find<BgmController>() is null)
            QZResources.Instance.bgmPrefab.Instantiate().Add<BgmController>();

        var (hidden, destroyed) = (new Offer(y: 0), new Offer(y: 300));
        UIAudio.WorldSound(QZResources.SND_RENGONGJIANGYU);

        game.StartVideo(hidden.Button);
        Assert.Equal(0, GameTime.Scale);
        Assert.All(Stage.FindAll<AudioSource>().Where(source => source.Loop), source => Assert.True(source.Mute));
        // While a video runs the other button cannot be clicked: the attempt throws.
        Assert.ThrowsAny<Exception>(() => game.Click(destroyed.Button));
        // The button disappears in mid-video, yet its handler must still be told of the reward.
        hidden.Button.Node.Active = false;
        game.RunFor(Commercial.Seconds + 0.2f);
        Assert.Equal([true], hidden.Endings);
        AssertRunningWithSound();

        game.StartVideo(destroyed.Button);
        // With its button gone nobody may be left to pay, so just the return of time and sound is
        // checked.
        destroyed.Button.Node.Destroy();
        game.RunFor(Commercial.Seconds + 0.2f);
        AssertRunningWithSound();
    });

    [Fact]
    public void The_quick_path_and_the_simulated_sdk_pay_too() => PlayedGame.Play(game =>
    {
        var offer = new Offer(y: 0);

        // The quick path pays within 0.2 seconds of the click, so there is no video to sit
        // through.
        AdMgr.quickAd = true;
        game.Click(offer.Button);
        game.RunUntil(() => offer.Endings is [true], seconds: 0.2f);

        (AdMgr.quickAd, AdMgr.ForceVirtualAd) = (false, true);
        // The simulated SDK needs time to load a video; a click before it is ready could not start
        // one.
        game.RunUntil(() => AdMgr.Instance.IsAdReady(AdType.Reward, null), seconds: 60);
        game.WatchVideo(offer.Button);
        Assert.Equal([true, true], offer.Endings);
    });

    /// <summary>
    /// Time at normal speed, sound on, no commercial left in the scene and no looping source still
    /// muted.
    /// </summary>
    private static void AssertRunningWithSound()
    {
        Assert.Equal((1, false, null), (GameTime.Scale, UIAudio.isMuted, Stage.Find<Commercial>()));
        Assert.DoesNotContain(Stage.FindAll<AudioSource>(), source => source is { Loop: true, Mute: true });
    }

    private sealed class Offer
    {
        public readonly Button Button;

        public Offer(float y)
        {
            // The handler is attached before the button reaches the canvas, so no ending can be
            // missed. Differing y values keep two offers from covering each other.
            var video = new SimpleRewardVideoButton { videoName = RewardVideoName.DoubleGold };
            video.onVideoClosed += (granted, _) => Endings.Add(granted);
            var piece = Kit.BlankButton(out Button).With(video).At(Anchor.Center, y: y);
            Canvas.Create("Offer", sortingOrder: 50).RectNode.Holding(piece);
        }

        public List<bool> Endings { get; } = [];
    }
}
