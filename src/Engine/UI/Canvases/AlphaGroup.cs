namespace Brackenrow.Engine;

/// <summary>Fades its node and everything under it. An invisible group still takes the pointer.</summary>
public sealed class AlphaGroup : Component, IBranchStyle
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When off, the pointer passes through the whole branch.</summary>
    public bool BlocksPointer { get; set; } = true;

    BranchLook IBranchStyle.Restyle(BranchLook look) => look with { Alpha = look.Alpha * Alpha };
}
