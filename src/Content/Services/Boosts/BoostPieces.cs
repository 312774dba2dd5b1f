namespace Brackenrow.Content;

/// <summary>What the offers of boosts have in common.</summary>
public static class BoostPieces
{
    extension(RectNode button)
    {
        /// <summary>Makes a button play the video of a placement, and records its clicks.</summary>
        public RectNode Playing(SimpleRewardVideoButton.RewardVideoName placement, ButtonAnName name) =>
            button.With(new SimpleRewardVideoButton { videoName = placement }).With(new ButtonAnalytics(name));

        /// <summary>Hangs the gems that come with an offer on its button's corner.</summary>
        public RectNode WithGemBonus(out Label gems) =>
            button.Holding(Kit.Reward(Icons.Gem, out gems, size: 42).At(Anchor.TopRight, -56, 2));
    }

    /// <summary>The words "Time left", followed closely by a label that starts with a colon.</summary>
    public static RectNode TimeLeft(out Label time) => Kit.Row(
        Kit.Icon(Icons.Clock, 56),
        Kit.Row(0, Kit.Text(LocTermKeys.D_RemainingTime, TextStyle.Body).Snug(), Kit.Text(out time, TextStyle.Body).Snug()));

    /// <summary>Offers twice a reward for a video, and shows how much that is.</summary>
    public static RectNode DoubleButton(Sprite currency, out Button button, out Label amount, float width) =>
        Kit.PriceButton(currency, out button, out amount, out _, Tone.Blue, width).Saying(LocTermKeys.DoubleClaim)
            .Holding(Kit.Icon(Icons.Video, 76).At(Anchor.TopRight, -20, 6));
}
