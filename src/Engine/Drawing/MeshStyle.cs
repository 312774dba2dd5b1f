namespace Brackenrow.Engine;

public enum Surface
{
    /// <summary>Solid, lit by the sun and the sky, and shadowed.</summary>
    Lit,

    /// <summary>Solid, in its own colours.</summary>
    Unlit,

    /// <summary>Unlit and two-sided, blended by its alpha over what is solid.</summary>
    Translucent,

    /// <summary>Unlit and two-sided, adding its light to what is solid.</summary>
    Glow,
}

/// <summary>How one copy of a mesh is drawn.</summary>
public readonly record struct MeshStyle()
{
    public Surface Surface { get; init; }

    /// <summary>Multiplies the mesh's colours. Its alpha fades a lit mesh too.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Mixed over the lit colour by its alpha, for hit flashes and highlights.</summary>
    public Color Flash { get; init; }

    /// <summary>A line of this colour round the silhouette, unless it is clear.</summary>
    public Color Outline { get; init; }

    /// <summary>Only solid surfaces cast one.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>Thins out where it would hide the camera's <see cref="Camera.Focus"/>, as trees do before the player.</summary>
    public bool YieldsToFocus { get; init; }
}
