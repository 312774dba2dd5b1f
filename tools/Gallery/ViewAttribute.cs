namespace Brackenrow.Gallery;

/// <summary>Marks a static method that takes a <see cref="Studio"/> as a view. One that takes no shot itself gets one when it returns.</summary>
/// <param name="name">The feature first, as in "map-village". The picture's file is named after it.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ViewAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Starts with the assets alone, and not with the shipped scene.</summary>
    public bool EmptyStage { get; init; }

    /// <summary>Starts in the tutorial, and not past it.</summary>
    public bool IsNewPlayer { get; init; }
}
