namespace Brackenrow.Gallery;

internal static class CardViews
{
    [View("card-pictures", EmptyStage = true)]
    private static void Pictures(Studio studio) =>
        studio.ShootSprites(Assets.Paths.Where(path => path.StartsWith("Card/", StringComparison.Ordinal)).Select(Assets.Get<Sprite>));
}
