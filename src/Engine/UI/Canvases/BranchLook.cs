namespace Brackenrow.Engine;

/// <summary>What the nodes above a visual do to the way it is drawn.</summary>
/// <param name="Scale">With <paramref name="Shift"/>, moves the picture in world space while the nodes stay where they are.</param>
internal readonly record struct BranchLook(float Alpha, bool Grey, float Scale, Vector3 Shift)
{
    public static BranchLook Plain => new(1, false, 1, Vector3.Zero);

    public Vector3 Move(Vector3 point) => point * Scale + Shift;

    public BranchLook ScaledAbout(Vector3 center, float factor) => this with { Scale = Scale * factor, Shift = Move(center * (1 - factor)) };
}

/// <summary>A component that changes how its node and everything under it are drawn.</summary>
internal interface IBranchStyle
{
    BranchLook Restyle(BranchLook look);
}
