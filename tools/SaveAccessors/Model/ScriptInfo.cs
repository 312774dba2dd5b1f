/*
 * The base of all pieces of generated code: a subclass supplies bare lines through Code, and
 * ToString indents them and ends each with a line break. Name and comment can be changed after
 * construction by setters that return the object for chaining, while the access modifier is fixed
 * at creation.
 */
namespace QZ.EngineCodeGen;

/// <summary>A member of a generated class.</summary>
public abstract class ScriptInfo(string name = "")
{
    public const string ACCESS_PUBLIC = "public";
    public const string ACCESS_PRIVATE = "private";

    public string name { get; private set; } = name;

    public string comment { get; private set; } = "";

    public string accessModifier { get; init; } = ACCESS_PUBLIC;

    /// <summary>
    /// Yields no line at all without a comment, so subclasses can put it in front of their code
    /// unconditionally.
    /// </summary>
    protected IEnumerable<string> CommentLines => comment is "" ? [] : [$"// {comment}"];

    public ScriptInfo SetName(string text)
    {
        name = text;
        return this;
    }

    public ScriptInfo SetComment(string text)
    {
        comment = text;
        return this;
    }

    /// <summary>
    /// One string per line, without indent or line break, because ToString adds both line by line.
    /// </summary>
    public abstract IEnumerable<string> Code();

    public override string ToString() => ToString(0);

    /// <summary>Any indent is one blank deeper than asked for.</summary>
    public string ToString(int indent) => string.Concat(Code().Select(line => $"{new string(' ', indent > 0 ? indent + 1 : 0)}{line}\n"));

    /// <summary>The lines in braces, one level in.</summary>
    internal static string[] Block(params IEnumerable<string> lines) => ["{", .. lines.Select(line => ScriptFile.Indent(1) + line), "}"];
}
