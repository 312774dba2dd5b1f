namespace QZ.Guide;

public enum GuideState { Initial, Pending, Started }

public interface IGuideRequirement
{
    bool Satisfied();
}

/// <summary>A guide for the player, with the conditions under which it may start.</summary>
public sealed class Guide
{
    public readonly List<IGuideRequirement> requirements = [];

    public int Id { get; set; }

    public GuideState State { get; set; }
}
