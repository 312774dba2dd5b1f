using System.Runtime.CompilerServices;

namespace Brackenrow.Tests;

/// <summary>
/// Finds what is missing or inconsistent in the shipped content before a player does, and lists all of it at once.
/// To add rules, derive a class: it is found and run on a freshly launched game.
/// </summary>
public abstract class ContentCheck
{
    private readonly List<string> faults = [];

    protected static ReadTablesManager Tables => GameApplication.App.ReadTablesManager;

    public static List<string> RunAll() =>
    [
        .. typeof(ContentCheck).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ContentCheck))).OrderBy(type => type.Name)
            .SelectMany(type => ((ContentCheck)Activator.CreateInstance(type)!).FindFaults()),
    ];

    protected abstract void Check();

    /// <summary>Without a text of its own, the fault quotes the rule.</summary>
    protected void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string fault = "")
    {
        if (!holds)
            faults.Add($"{GetType().Name}: {fault}");
    }

    protected void RequireOfEach<TRow>(IEnumerable<TRow> rows, Func<TRow, bool> rule, [CallerArgumentExpression(nameof(rule))] string text = "")
    {
        foreach (var (index, row) in rows.Index())
            Require(rule(row), $"{typeof(TRow).Name} {index + 1} breaks {text}");
    }

    /// <summary>The game finds the row of level, code or id n at index n - 1.</summary>
    protected void RequireNumbered<TRow>(IEnumerable<TRow> rows, Func<TRow, int> number)
    {
        foreach (var (index, row) in rows.Index())
            Require(number(row) == index + 1, $"{typeof(TRow).Name} {index + 1} is numbered {number(row)}");
    }

    /// <summary>For instance the sprites or the templates that a table names.</summary>
    protected void RequireAssets<TAsset>(IEnumerable<string> paths) where TAsset : class
    {
        foreach (var path in paths.Distinct())
            Require(Assets.Find<TAsset>(path) is not null, $"there is no {typeof(TAsset).Name} at \"{path}\"");
    }

    protected void RequireTerms(IEnumerable<string> terms)
    {
        foreach (var term in terms.Distinct())
            Require(Localisation.Find(term) is not null, $"there is no text for \"{term}\"");
    }

    private List<string> FindFaults()
    {
        Check();
        return faults;
    }
}
