namespace Brackenrow.Engine;

/// <summary>The light that a camera sees meshes in. The terms add up and multiply the mesh's sRGB colour.</summary>
public sealed record Lighting
{
    public Vector3 TowardsSun { get; init; } = new Vector3(-0.66f, 0.72f, -0.20f).Normalized;

    public Color Sun { get; init; } = new(0.58f, 0.49f, 0.18f);

    /// <summary>Ambient light on faces that look up.</summary>
    public Color Sky { get; init; } = new(0.58f, 0.64f, 0.86f);

    /// <summary>Ambient light on faces that look down.</summary>
    public Color Ground { get; init; } = new(0.54f, 0.52f, 0.60f);

    /// <summary>Light from the camera's side, which keeps fronts readable.</summary>
    public Color Fill { get; init; } = new(0.20f, 0.17f, 0.10f);
}
