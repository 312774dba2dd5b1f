namespace Brackenrow.Content;

/// <summary>The translations in Data/Texts: a CSV file for each feature, with a "term" column and then one for each language code.</summary>
public static class TextFiles
{
    private const string Folder = "Texts/";

    /// <summary>Needs the data files registered.</summary>
    public static void Register()
    {
        foreach (var path in Assets.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)))
            Load(path, Assets.Get<TextAsset>(path).Text);
    }

    /// <summary>In a text, \n stands for a line break. An empty cell is a missing translation.</summary>
    public static void Load(string name, string csv)
    {
        var rows = CsvRecords.Read(csv);
        var languages = rows[0][1..]
            .Select(code => Localisation.FindLanguage(code) ?? throw new FormatException($"{name}: \"{code}\" is no language of the game."))
            .ToList();

        foreach (var row in rows.Skip(1))
        {
            if (row.Length != rows[0].Length)
                throw new FormatException($"{name}: the row \"{row[0]}\" has {row.Length} cells. A text with a comma needs quotes.");

            foreach (var (language, text) in languages.Zip(row[1..]).Where(cell => cell.Second != ""))
                Localisation.Add(row[0], language, text.Replace("\\n", "\n"));
        }
    }
}
