/*
 * Draws the glossy surfaces: buttons, pills, discs, and the grooves and fills of bars. Button and
 * Pill differ only in their corner radius and share Raised, which lays out shadow, lip, face and
 * gloss. Each sprite goes through SvgArt.Draw, which keeps one for each name, so the name must
 * carry all that changes the drawing.
 */
using static Brackenrow.Content.SvgArt;

namespace Brackenrow.Content;

// Shaded from top to bottom, so each is drawn for its height and stretches sideways only.
public static partial class Skins
{
    /// <summary>
    /// Height kept free below the body for its shadow. Raised and FaceLift both count on it.
    /// </summary>
    private const float Shadow = 7;

    /// <summary>How far a button's face is above the middle of its rectangle, which includes the lip and the shadow.</summary>
    public static float FaceLift(float height) => (Lip(height) + Shadow) / 2;

    /// <summary>
    /// The corner grows with the height, up to 52, which it reaches at a height of about 158.
    /// </summary>
    public static Sprite Button(Tone tone, float height) => Raised("Button", tone, height, float.Min(height * 0.33f, 52));

    /// <summary>A button with half-round ends.</summary>
    public static Sprite Pill(Tone tone, float height) => Raised("Pill", tone, height, (height - Shadow) / 2 - 3);

    /// <summary>
    /// Has no border, so it is not sliced, and the tone's name alone tells one disc from another.
    /// </summary>
    public static Sprite Disc(Tone tone) => Draw($"Disc {tone.Name}", 128, 128, $"""
        {Gradient("face", tone.Face)}
        <circle cx="64" cy="69" r="59" opacity=".22"/>
        <circle cx="64" cy="62" r="58" fill="{tone.Lip}"/>
        <ellipse cx="64" cy="57" rx="56" ry="53" fill="url(#face)"/>
        <path d="M19 50a46 42 0 0 1 90 0q-45-14-90 0z" fill="#FFF" opacity=".3"/>
        <circle cx="64" cy="62" r="58" fill="none" stroke="{Palette.Outline}"/>
        """);

    /// <summary>The dark track of a bar, slider or switch.</summary>
    public static Sprite Groove(float height) => Draw(Markup($"Groove {height}"), height + 8, height, $"""
        {Gradient("face", new Ramp(Palette.Groove.Shaded(1.15f), Palette.Groove.Shaded(0.75f)))}
        <rect x="2.5" y="2.5" width="{height + 3}" height="{height - 5}" rx="{height / 2 - 2.5f}" fill="url(#face)"
              stroke="{Palette.Outline}" stroke-width="5"/>
        """, new Insets(height / 2 + 2, 0));

    /// <summary>What lies in a groove.</summary>
    public static Sprite Fill(Tone tone, float height) => Draw(Markup($"Fill {tone.Name} {height}"), height + 8, height, $"""
        {Gradient("face", tone.Face)}
        <rect width="{height + 8}" height="{height}" rx="{height / 2}" fill="url(#face)"/>
        <rect x="{height * 0.25f}" y="{height * 0.12f}" width="{height * 0.5f + 8}" height="{height * 0.24f}" rx="{height * 0.12f}"
              fill="#FFF" opacity=".4"/>
        """, new Insets(height / 2 + 2, 0));

    /// <summary>
    /// A tenth of the height, but at most 16. FaceLift uses it too, so the lift follows the
    /// drawing: at height 100 the lip is 10, the face's middle is at 41.5, and the lift is 8.5.
    /// </summary>
    private static float Lip(float height) => float.Round(float.Min(height * 0.1f, 16));

    private static Sprite Raised(string kind, Tone tone, float height, float radius)
    {
        // The 6 leaves 3 above and below for half of the outline. Of the width, each border takes
        // the radius plus 12, which leaves 8 in the middle to stretch.
        var (width, body) = (2 * radius + 32, height - Shadow - 6);
        var face = body - Lip(height);
        // The radius is not in the name, because kind and height settle it. The outline comes
        // after the clipped group, or the clip would cut off its outer half.
        return Draw(Markup($"{kind} {tone.Name} {height}"), width, height, $"""
            {Gradient("face", tone.Face)}
            <clipPath id="body"><rect x="3" y="3" width="{width - 6}" height="{body}" rx="{radius}"/></clipPath>
            <rect x="2" y="{Shadow + 3}" width="{width - 4}" height="{body + 3}" rx="{radius + 2}" opacity=".22"/>
            <g clip-path="url(#body)">
              <rect width="{width}" height="{height}" fill="{tone.Lip}"/>
              <rect x="3" y="3" width="{width - 6}" height="{face}" rx="{float.Min(radius, face / 2)}" fill="url(#face)"/>
              <rect x="13" y="10" width="{width - 26}" height="{face * 0.42f}" rx="{float.Min(radius - 9, face * 0.21f)}" fill="#FFF" opacity=".26"/>
            </g>
            <rect x="3" y="3" width="{width - 6}" height="{body}" rx="{radius}" fill="none" stroke="{Palette.Outline}"/>
            """, new Insets(radius + 12, 0));
    }
}
