/*
 * Holds docs/saving.md to the test code: the last cell of each table row must name at least one
 * test, and each name must belong to a test in this assembly. Renaming or removing a test that the
 * page names therefore fails here until the page is changed too.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Brackenrow.Tests;

/// <summary>docs/saving.md promises, row by row, what the save does in each situation, and names the tests that hold each promise.</summary>
public partial class SavingPageTests
{
    [GeneratedRegex(@"`(\w+)\.(\w+)`")]
    private static partial Regex TestName { get; }

    [Fact]
    public void Every_row_of_the_saves_page_names_tests_that_exist()
    {
        // Attributes derived from FactAttribute count as well, such as Theory. Names are kept as
        // Type.Method, the form the page uses.
        var tests = typeof(SavingPageTests).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods().Where(method => method.GetCustomAttributes<FactAttribute>().Any()).Select(method => $"{type.Name}.{method.Name}"))
            .ToHashSet();
        var rows = File.ReadLines(Path.Combine(RepositoryRoot(), "docs", "saving.md"))
            .Where(line => line.StartsWith('|') && !line.StartsWith("|---", StringComparison.Ordinal))
            .Skip(1)
            .ToList();
        // Guards against a page whose table is no longer recognised, where the loop would check
        // nothing.
        Assert.True(rows.Count > 30, $"The page has {rows.Count} rows.");
        foreach (var row in rows)
        {
            var named = TestName.Matches(row.Split('|', StringSplitOptions.RemoveEmptyEntries)[^1]).Select(match => $"{match.Groups[1]}.{match.Groups[2]}").ToList();
            Assert.True(named.Count > 0, $"This row names no test: {row}");
            Assert.All(named, name => Assert.True(tests.Contains(name), $"No test is named {name}."));
        }
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output until the solution file is found; the root has no parent,
        // which ends the search with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Brackenrow.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests are not running inside the repository.");

        return folder.FullName;
    }
}
