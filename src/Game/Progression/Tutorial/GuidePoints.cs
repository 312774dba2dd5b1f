namespace Brackenrow.Game;

/// <summary>The places that the tutorial points to.</summary>
public sealed class GuidePoints : Component
{
    public Node Tree = null!, WoodScale = null!, Smithy = null!, myHouse = null!;

    /// <summary>The barrier that keeps the player in the forest while he learns to cut.</summary>
    public Node moveMask = null!;

    public static GuidePoints Instance { get; private set; } = null!;

    protected override void OnWake() => Instance = this;
}
