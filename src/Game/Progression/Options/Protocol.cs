/*
 * Opens on DISPLAY_PROTOCOL with the text chosen by id, and on closing emits DISPLAY_SET, which
 * the settings window answers by showing itself.
 */
namespace Brackenrow.Game;

/// <summary>Shows the user agreement or the privacy policy in place of the settings, and brings those back when it closes.</summary>
public sealed class Protocol : RadioComponent
{
    public Button btnClose = null!;
    public Label title = null!;
    public Label content = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    protected override void OnWoken()
    {
        btnClose.Clicked += () =>
        {
            Node.Active = false;
            Radio.Emit(QZEvent.DISPLAY_SET);
        };
    }

    [RadioEvent(QZEvent.DISPLAY_PROTOCOL)]
    private void OpenUser(int eventId, int id)
    {
        Node.Active = true;
        // Any other id opens the window with the text it already holds.
        if (id == 0)
            Show(LocTermKeys.D_User_agreement_title_1, LocTermKeys.D_User_agreement_desc_1);
        else if (id == 1)
            Show(LocTermKeys.D_Privacy_policy_title_1, LocTermKeys.D_Privacy_policy_desc_1);
    }

    private void Show(string titleTerm, string contentTerm)
    {
        LocalizeTool.ChangeTerm(title, titleTerm);
        LocalizeTool.ChangeTerm(content, contentTerm);
        // Back to the top, or a text would open where the last one was left; without a ScrollView
        // nothing happens.
        content.Node.FindInParents<ScrollView>()?.Offset = 0;
    }
}
