/*
 * Opens the settings, the two agreement texts and the rating prompt in turn, putting the settings
 * and the agreements away before a different window follows.
 */
namespace Brackenrow.Gallery;

/// <summary>The settings, the agreements and the rating prompt.</summary>
internal static class OptionViews
{
    [View("options")]
    private static void Windows(Studio studio)
    {
        Radio.Emit(QZEvent.DISPLAY_SET);
        Shoot("settings");
        Radio.Emit(QZEvent.HIDE_SET);
        Radio.Emit(QZEvent.DISPLAY_PROTOCOL, 0);
        Shoot("agreement");
        // Sent while the agreement is still open; the number picks the text.
        Radio.Emit(QZEvent.DISPLAY_PROTOCOL, 1);
        Shoot("privacy");
        Stage.Find<Protocol>()!.Node.Active = false;
        GameApplication.App.evaluateCtr.UIWeaponSurmount();
        Shoot("rating");

        void Shoot(string name)
        {
            studio.RunFor(0.4f);
            studio.Shoot(name);
        }
    }
}
