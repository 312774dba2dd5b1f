namespace Brackenrow.Game;

/// <summary>Makes labels show a term, in whichever language is chosen from then on.</summary>
public static class LocalizeTool
{
    public static void ChangeTerm(Label? label, string term)
    {
        if (label.Exists())
            GetLocalizeComponent(label).Term = term;
    }

    public static TermLabel GetLocalizeComponent(Label label) => TermLabel.Of(label);
}
