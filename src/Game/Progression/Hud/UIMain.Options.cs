/*
 * Keeps a row of sound, vibration and language buttons that swaps with the gear button.
 * SetUpOptions records where the row stands, binds the clicks and hides it. ShowOptions sets
 * either state outright, while FoldOptions animates the row into the gear and then calls
 * ShowOptions to restore what the animation changed. The gear's click only emits DISPLAY_SET.
 */
namespace Brackenrow.Game;

// The settings button, and the row of options that can stand in its place. The game itself keeps the row folded away.
public sealed partial class UIMain
{
    /// <summary>Siblings, each with its icon as its first child and an <see cref="AlphaGroup"/>.</summary>
    public Button btOpenOptions = null!, btCloseOptions = null!, btSound = null!, btVibration = null!, btLanguage = null!;

    private (Node Button, Vector3 Place)[] optionRow = [];

    public void ShowOptions(bool b)
    {
        (btOpenOptions.Node.Active, btCloseOptions.Node.Active) = (!b, b);
        foreach (var (button, place) in optionRow)
            (button.Active, button.LocalPosition, button.Get<AlphaGroup>().Alpha) = (b, place, 1);

        DrawOptionIcons();
    }

    private static Image IconOf(Button button) => button.Node.Children[0].Get<Image>();

    private void SetUpOptions()
    {
        // Read before any fold moves the buttons, since ShowOptions puts them back at these
        // places.
        optionRow = [.. new[] { btSound.Node, btVibration.Node, btLanguage.Node }.Select(button => (button, button.LocalPosition))];
        btOpenOptions.Bind(() => Radio.Emit(QZEvent.DISPLAY_SET));
        btCloseOptions.Bind(FoldOptions);
        btSound.Bind(ToggleSound);
        btVibration.Bind(ToggleVibration);
        // The remainder wraps round: with 3 languages, index 2 is followed by 0.
        btLanguage.Bind(() => Localisation.CurrentIndex = (Localisation.CurrentIndex + 1) % Localisation.Languages.Count);
        ShowOptions(false);
    }

    private void ToggleSound()
    {
        Data.Sound = !Data.Sound;
        DrawOptionIcons();
        Radio.Emit(QZEvent.SoundToggle);
    }

    private void ToggleVibration()
    {
        Data.Vibration = !Data.Vibration;
        DrawOptionIcons();
    }

    private void DrawOptionIcons()
    {
        var art = QZResources.Instance;
        // Data.Sound is true while muted, hence the off icon; vibration is stored the plain way
        // round.
        IconOf(btSound).Sprite = Data.Sound ? art.soundOff : art.soundOn;
        IconOf(btVibration).Sprite = Data.Vibration ? art.vibrationOn : art.vibrationOff;
    }

    private void FoldOptions()
    {
        var gear = btOpenOptions.Node;
        var fold = new Sequence();
        foreach (var (button, _) in optionRow)
        {
            fold.At(0, button.Get<AlphaGroup>().FadeTo(0, 0.15f));
            fold.At(0, button.MoveLocalTo(gear.LocalPosition, button == btLanguage.Node ? 0.25f : 0.2f).Eased(Ease.OutSine));
        }

        // Runs after the slowest move, 0.25 seconds; ShowOptions comes first because it makes the
        // gear active again.
        fold.Then(() =>
        {
            ShowOptions(false);
            gear.ScaleTo(Axis.X, 1, 0.8f).From(0).Eased(Ease.OutElastic);
            gear.ScaleTo(Axis.Y, 1, 0.55f).From(0).Eased(Ease.OutElastic);
        });
    }
}
