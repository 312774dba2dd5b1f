using System.Text.RegularExpressions;

namespace Brackenrow.Tests;

/// <summary>Every term has a text in every language, all with the same placeholders, and every term that the sources name exists.</summary>
public sealed partial class TextCheck : ContentCheck
{
    protected override void Check()
    {
        var terms = Localisation.Terms.ToList();
        foreach (var term in terms)
        {
            var texts = Localisation.Languages.Select(language => Localisation.Find(term, language) ?? "").ToList();
            Require(!texts.Exists(string.IsNullOrWhiteSpace), $"\"{term}\" lacks a language");
            Require(texts.DistinctBy(PlaceholdersOf).Count() == 1, $"the texts of \"{term}\" differ in their placeholders");
        }

        // A literal that ends in an underscore is completed by a number at run time.
        var named = SourceFiles().SelectMany(file => TermLiteral.Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value);
        RequireTerms(named.Select(term => term.EndsWith('_') ? term + "1" : term));
    }

    [GeneratedRegex("""
        "(D_\w+)["{]
        """)]
    private static partial Regex TermLiteral { get; }

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    private static string PlaceholdersOf(string text) =>
        string.Join(',', Placeholder.Matches(text).Select(match => match.Groups[1].Value).Distinct().Order());

    private static string[] SourceFiles()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Brackenrow.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");

        return Directory.GetFiles(Path.Combine(folder.FullName, "src"), "*.cs", SearchOption.AllDirectories);
    }
}
