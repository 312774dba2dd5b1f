namespace QZ.Util;

/// <summary>Says whether a missing singleton may be created, and from which template; with no path, on a bare node.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoSingletonAttribute(bool autoCreate, string resPath = "") : Attribute
{
    public readonly bool autoCreate = autoCreate;
    public readonly string resPath = resPath;
}
