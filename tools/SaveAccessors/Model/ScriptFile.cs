/*
 * Gathers generated members and renders them as the text of one class, in the order they were
 * added. ToString puts the header first, then an optional #if around an optional namespace around
 * the class. ClassText leaves the layout inside a member to ScriptInfo and passes down only the
 * indent.
 */
namespace QZ.EngineCodeGen;

/// <summary>A source file with one class.</summary>
public sealed class ScriptFile(string name)
{
    private readonly List<ScriptInfo> _members = [];

    public string Namespace { get; init; } = "";

    public bool isPartial { get; init; }

    public string scriptSharpIf { get; init; } = "";

    public IReadOnlyList<string> headerLines { get; init; } = [];

    public static string Indent(int level) => new(' ', 4 * level);

    public void AddMember(params IEnumerable<ScriptInfo> members) => _members.AddRange(members);

    public override string ToString()
    {
        var header = headerLines.Count > 0 ? $"{new ScriptHeader(headerLines)}\n\n" : "";
        // ClassText ends in a line break, so the namespace's closing brace lands on a line of its
        // own.
        var code = Namespace is "" ? ClassText(level: 0) : $"namespace {Namespace}\n{{\n{ClassText(level: 1)}}}";
        return header + (scriptSharpIf is "" ? code : $"#if {scriptSharpIf}\n\n{code}\n\n#endif");
    }

    private string ClassText(int level)
    {
        var indent = Indent(level);
        // Each member's text already ends in a line break, so joining with another leaves a blank
        // line between members.
        var body = string.Join('\n', _members.Select(member => member.ToString(indent.Length + 4)));
        return $"{indent}public {(isPartial ? "partial " : "")}class {name}\n{indent}{{\n{body}\n{indent}}}\n";
    }
}
