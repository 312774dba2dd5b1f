namespace Brackenrow.Engine;

/// <summary>Names a loaded scene in notifications.</summary>
public readonly record struct Scene(string Name)
{
    /// <summary>The place among the game's scenes, of which there is one; -1 stands for no scene.</summary>
    public int Index => Name is null ? -1 : 0;
}

public enum SceneLoadMode { Single, Additive }
