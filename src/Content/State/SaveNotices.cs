namespace Brackenrow.Content;

/// <summary>The window and the banner that tell the player what became of the save. They lie over everything else.</summary>
public static class SaveNotices
{
    public static void Build(UiRoot ui)
    {
        var view = new UISaveNotice();
        view.window = Kit.Window(out view.title,
                Kit.Body(out view.body),
                Kit.Spacer(4),
                Kit.Button(out view.btOk, LocTermKeys.Save_Ok, width: 330))
            .Named("Save notice").Modal();
        // Between the level's bar and the tutorial's bubble.
        view.banner = Kit.Card(
                Kit.Icon(Icons.Warning, 52).As(out view.bannerWarning),
                Kit.Icon(Icons.Tick, 52).As(out view.bannerTick),
                Kit.Text(out view.bannerText, TextStyle.Caption).Snug(620))
            .Named("Save banner").At(Anchor.Top, y: -262);
        view.saving = Kit.Window(LocTermKeys.Save_Saving_Title, Kit.Body(LocTermKeys.Save_Saving_Body)).Named("Saving notice").Modal();
        view.savingPanel = view.saving.Child("Panel");
        ui.Overlays.Holding(Kit.Sheet("Save notices", view.banner, view.window, view.saving).With(view));
    }
}
