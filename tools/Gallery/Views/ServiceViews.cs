/*
 * Instantiates the advertisement screen from its template and photographs it 1.2 seconds in.
 */
namespace Brackenrow.Gallery;

internal static class ServiceViews
{
    [View("commercial")]
    private static void Commercial(Studio studio)
    {
        Assets.Get<Template>(VirtualAd.ScreenPath).Instantiate();
        studio.RunFor(1.2f);
        studio.Shoot();
    }
}
