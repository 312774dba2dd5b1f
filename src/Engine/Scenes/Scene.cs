namespace Brackenrow.Engine;

/// <summary>Names a loaded scene in notifications.</summary>
public readonly record struct Scene(string Name);

public enum SceneLoadMode { Single, Additive }
