namespace Brackenrow.Tests;

/// <summary>What the player is told about the save, read off the notice window and its banner.</summary>
public static class SaveVerbs
{
    extension(PlayedGame game)
    {
        public UISaveNotice SaveNotice => Stage.Find<UISaveNotice>()!;

        /// <summary>The text of the notice on screen, which must fit in its window and the window on the screen; null without one.</summary>
        public string? NoticeOnScreen()
        {
            var notice = game.SaveNotice;
            if (!notice.window.ActiveInHierarchy)
                return null;

            Layouts.Settle();
            var panel = (RectNode)notice.window.Child("Panel");
            var (low, high) = (panel.LocalToScreen(panel.Rect.Min), panel.LocalToScreen(panel.Rect.Max));
            Assert.True(low.X >= 0 && low.Y >= 0 && high.X <= Screen.Width && high.Y <= Screen.Height, $"The notice spans {low} to {high}.");
            Assert.False(notice.body.Overflows || notice.title.Overflows, $"The notice does not fit: {notice.body.Text}");
            return $"{notice.title.Text}\n{notice.body.Text}";
        }

        /// <summary>Reads the notice on screen and closes it with its button.</summary>
        public string DismissNotice()
        {
            var text = game.NoticeOnScreen() ?? throw new InvalidOperationException("No notice is on screen.");
            game.Click(game.SaveNotice.btOk);
            return text;
        }

        /// <summary>What the window that says the game is still saving shows, standing whole and fitting; null while it is hidden.</summary>
        public string? SavingOnScreen()
        {
            var saving = game.SaveNotice.saving;
            if (!saving.ActiveInHierarchy)
                return null;

            Layouts.Settle();
            var panel = (RectNode)game.SaveNotice.savingPanel;
            Assert.Equal(Vector3.One, panel.LocalScale);
            var labels = panel.GetAllInChildren<Label>();
            Assert.All(labels, label => Assert.False(label.Overflows, $"It does not fit: {label.Text}"));
            return string.Join("\n", labels.Select(label => label.Text));
        }

        public string? Banner => game.SaveNotice.banner.ActiveInHierarchy ? game.SaveNotice.bannerText.Text : null;
    }
}
