namespace QZ.Lan;

/// <summary>Translates terms into the current language, with a fallback text for those that the store lacks.</summary>
public static class Language
{
    public static string FALLBACK { get; private set; } = "";

    public static string Translate(string? term) => Localisation.Find(term?.Trim()) ?? FALLBACK;

    public static bool Exists(string? term) => Localisation.Find(term) is not null;

    public static void SetFallbackLoc(string text) => FALLBACK = text;
}
