namespace Brackenrow.Engine;

/// <summary>Keeps the label on its node showing a term in the current language. A term without a text is shown by its name.</summary>
public sealed class TermLabel : Component
{
    private Locale? shownIn;

    public string? Term
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Before layout groups measure the label, and before its owner may write to it.</summary>
    public override int LaunchOrder => int.MinValue;

    /// <summary>The label's own, which is added if it has none.</summary>
    public static TermLabel Of(Label label) => label.Node.Find<TermLabel>() ?? label.Node.Add<TermLabel>();

    protected override void OnEnable()
    {
        Localisation.Changed += Show;
        if (shownIn != Localisation.Current)
            Show();
    }

    protected override void OnDisable() => Localisation.Changed -= Show;

    private void Show()
    {
        if (!string.IsNullOrEmpty(Term) && Node?.Find<Label>() is { } label)
            (label.Text, shownIn) = (Localisation.Find(Term) ?? Term, Localisation.Current);
    }
}
