namespace Brackenrow.Game;

/// <summary>The settings window: sound, vibration and language.</summary>
public sealed class UIInstall : RadioComponent
{
    /// <summary>Its options are the languages, in their own order.</summary>
    public DropDown LanguageChange = null!;

    public Button btnClose = null!;

    /// <summary>The mail button, which one shop does not allow.</summary>
    public Node? email;

    /// <summary>Says that no mail program could be opened.</summary>
    public Node noMail = null!;

    /// <summary>On while sound is audible.</summary>
    public QZToggle sourceToggel = null!;

    public QZToggle vibratorToggle = null!;

    public override int LaunchOrder => LaunchOrders.Windows;

    private static PlayerData Data => GameApplication.App.playerData;

    protected override void OnWoken()
    {

        // Before the switches are bound and started, so that they open in the saved state rather than swing to it.
        ShowSavedState();
        btnClose.Clicked += () => Node.Active = false;
        LanguageChange.Changed += LanguageTranslate;
        sourceToggel.Changed += SourceToggleValue;
        vibratorToggle.Changed += VibratorToggleValue;
        Log.Info($"Lan: {Localisation.Current}");
    }

    protected override void OnStart()
    {
        if (VessaNativeApi.GetVessaSdkChannelId() != "xiaomi")
            return;

        email?.Destroy();
        email = null;
    }

    /// <summary>Asks the system to write a mail to a friend, and says so when it cannot.</summary>
    public void TellAFriend(string address) => noMail.Active = !Runtime.Host.OpenAddress(address);

    private static void LanguageTranslate(int index) => Localisation.CurrentIndex = index;

    private static void VibratorToggleValue(bool b) => Data.Vibration = b;

    private static void SourceToggleValue(bool b)
    {
        Data.Sound = !b;
        Radio.Emit(QZEvent.SoundToggle);
    }

    [RadioEvent(QZEvent.DISPLAY_SET)]
    private void DisplayUI(int eventId)
    {
        Node.Active = true;
        noMail.Active = false;
        ShowSavedState();
    }

    [RadioEvent(QZEvent.HIDE_SET)]
    private void HideUI(int eventId) => Node.Active = false;

    private void ShowSavedState() =>
        (sourceToggel.IsOn, vibratorToggle.IsOn, LanguageChange.Value) = (!Data.Sound, Data.Vibration, Localisation.CurrentIndex);
}
