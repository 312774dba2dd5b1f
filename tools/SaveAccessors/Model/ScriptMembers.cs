/*
 * The simple members: header, comment, region marks and methods, each turning its constructor
 * arguments into lines for ScriptInfo to indent.
 */
namespace QZ.EngineCodeGen;

public sealed class ScriptHeader(IEnumerable<string> lines) : ScriptInfo
{
    public override IEnumerable<string> Code() => lines.Select(line => $"// {line}");
}

public sealed class ScriptComment : ScriptInfo
{
    public override IEnumerable<string> Code() => CommentLines;
}

/// <summary>
/// Trimming the end leaves a bare "#region" when the name is empty.
/// </summary>
public sealed class ScriptBegionRegion(string region) : ScriptInfo
{
    public override IEnumerable<string> Code() => [$"#region {region}".TrimEnd()];
}

public sealed class ScriptEndRegion : ScriptInfo
{
    public override IEnumerable<string> Code() => ["#endregion"];
}

/// <summary>
/// The body goes in unbraced, as Block adds the braces. An empty return type becomes void, and the
/// method is written as public whatever accessModifier says.
/// </summary>
public sealed class ScriptMethod(string returnType, string methodName, string[] argList, params string[] funcBody) : ScriptInfo(methodName)
{
    public override IEnumerable<string> Code() =>
        [$"public {(returnType is "" ? "void" : returnType)} {name}({string.Join(", ", argList)})", .. Block(funcBody)];
}
