namespace Brackenrow.Engine;

/// <summary>The translations of every term, and the language that the player reads them in.</summary>
public static class Localisation
{
    private const string PrefsKey = "Language";

    private static readonly Dictionary<(string Term, string Code), string> Texts = [];
    private static Locale? current;

    /// <summary>Raised on a real change of language only.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<Locale> Languages { get; } = [Locale.English, Locale.Chinese];

    public static IEnumerable<string> Terms => Texts.Keys.Select(key => key.Term).Distinct();

    /// <summary>The system's language until the player chooses one, which is then remembered.</summary>
    public static Locale Current
    {
        get => current ??= FindLanguage(Prefs.GetString(PrefsKey)) ?? FindLanguage(Runtime.Host.SystemLanguage) ?? Locale.English;
        set
        {
            if (value == Current)
                return;

            current = value;
            Prefs.SetString(PrefsKey, value.Code);
            Guard.Run(Changed);
        }
    }

    /// <summary>The place of the current language among <see cref="Languages"/>.</summary>
    public static int CurrentIndex
    {
        get => Languages.TakeWhile(language => language != Current).Count();
        set => Current = Languages[value];
    }

    public static Locale? FindLanguage(string? code) => Languages.FirstOrDefault(language => language.Code == code);

    /// <summary>Null when the term has no text in the language, which is the current one unless another is given.</summary>
    public static string? Find(string? term, Locale? language = null) =>
        term is null ? null : Texts.GetValueOrDefault((term, (language ?? Current).Code));

    public static void Add(string term, Locale language, string text)
    {
        if (!Texts.TryAdd((term, language.Code), text))
            throw new ArgumentException($"The term \"{term}\" has two texts in {language}.", nameof(term));
    }
}
