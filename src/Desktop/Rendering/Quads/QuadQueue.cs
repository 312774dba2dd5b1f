/*
 * Collects sprites and glyphs as loose triangles in one list of corners, and draws them when Flush
 * is called. Both public Add methods get a region from the atlas and pass four corners to the
 * private Add, which extends the last run or starts a new one. A region's texture lives only until
 * the atlas clears its pages, so a queue must be flushed before then.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>Quads and glyphs that wait to be blended in order, with as few calls as their textures allow.</summary>
internal sealed class QuadQueue
{
    private readonly GL gl;
    private readonly Atlas atlas;
    private readonly uint array;
    private readonly uint buffer;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram textured;
    private readonly ShaderProgram plainGrey;
    private readonly ShaderProgram texturedGrey;
    private readonly List<Corner> corners = [];
    /// <summary>
    /// First indexes corners, and a run ends where the next begins: quads with textures 5, 5, 7, 5
    /// give runs at 0, 12 and 18.
    /// </summary>
    private readonly List<(uint Texture, bool Grey, int First)> runs = [];

    public QuadQueue(GL gl, Atlas atlas)
    {
        (this.gl, this.atlas, array, buffer) = (gl, atlas, gl.GenVertexArray(), gl.GenBuffer());
        (plain, plainGrey) = (new(gl, "quad"), new(gl, "quad", "GREY"));
        (textured, texturedGrey) = (new(gl, "quad", "TEXTURED"), new(gl, "quad", "TEXTURED", "GREY"));
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // Position, texture point and colour, in the order Corner holds them; the attributes read
        // from the buffer bound just above.
        gl.FloatAttributes(0, [3, 2, 4]);
    }

    public void Add(in Viewpoint view, Sprite? sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
    {
        // Without a sprite the default region has texture 0, which makes Flush pick a plain
        // program.
        if (a.Color.A > 0 || b.Color.A > 0 || c.Color.A > 0 || d.Color.A > 0)
            Add(sprite is null ? default : atlas.Find(sprite, WholeSpritePixels(view, a, b, c)), a, b, c, d, blend);
    }

    public void Add(in Viewpoint view, in Glyph glyph)
    {
        if (glyph.Color.A <= 0)
            return;

        // Up spans one em, so its length on screen gives the glyph's size whatever the view.
        var pixelsPerEm = Vector2.Distance(view.ToPixel(glyph.Origin), view.ToPixel(glyph.Origin + glyph.Up));
        var (region, area) = atlas.Find(glyph.Character, pixelsPerEm, glyph.Spread);
        if (area.Width > 0)
            Add(region, At(glyph, area, 0, 0), At(glyph, area, 0, 1), At(glyph, area, 1, 1), At(glyph, area, 1, 0), Blend.Alpha);
    }

    /// <summary>Draws with the depth test as it finds it.</summary>
    public void Flush()
    {
        if (runs.Count == 0)
            return;

        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(array);
        gl.Stream(BufferTargetARB.ArrayBuffer, buffer, corners);
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, grey, first) = runs[i];
            (texture == 0 ? grey ? plainGrey : plain : grey ? texturedGrey : textured).Use();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            // The last run has no successor, so it ends with the list.
            gl.DrawArrays(PrimitiveType.Triangles, first, (uint)((i + 1 < runs.Count ? runs[i + 1].First : corners.Count) - first));
        }

        corners.Clear();
        runs.Clear();
    }

    private static Corner At(in Glyph glyph, Rect area, float u, float v) =>
        new(glyph.Origin + glyph.Right * (area.X + area.Width * u) + glyph.Up * (area.Y + area.Height * v), new Vector2(u, v), glyph.Color);

    /// <summary>The on-screen lengths of the sprite's two axes, of which the quad may show only a part.</summary>
    private static Vector2 WholeSpritePixels(in Viewpoint view, in Corner a, in Corner b, in Corner c)
    {
        var origin = view.ToPixel(a.Position);
        var (toB, toC) = (view.ToPixel(b.Position) - origin, view.ToPixel(c.Position) - origin);
        var (uvB, uvC) = (b.Uv - a.Uv, c.Uv - a.Uv);
        // Solves for the pixel lengths of the full u and v axes. With uv (0,0), (0,1), (0.5,1) and
        // pixel offsets (0,40), (30,40), share is 0.5 and the result 30/0.5 by 20/0.5, or 60 by
        // 40. Near zero the corners span no uv area to divide by.
        var share = float.Abs(uvB.X * uvC.Y - uvC.X * uvB.Y);
        return share < 1e-7f ? Vector2.Zero : new Vector2((toB * uvC.Y - toC * uvB.Y).Length(), (toC * uvB.X - toB * uvC.X).Length()) / share;
    }

    /// <summary>Premultiplied, so that light adds by having no alpha and needs no call of its own.</summary>
    private static Corner Prepared(in Corner corner, in AtlasRegion region, Blend blend)
    {
        var alpha = Maths.Clamp01(corner.Color.A);
        var color = corner.Color.Shaded(alpha) with { A = blend == Blend.Additive ? 0 : alpha };
        return new Corner(corner.Position, region.Origin + corner.Uv * region.Extent, color);
    }

    private void Add(in AtlasRegion region, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
    {
        var grey = blend == Blend.Grey;
        // Only the last run may grow: joining an earlier one would change the blending order.
        if (runs.Count == 0 || runs[^1].Texture != region.Texture || runs[^1].Grey != grey)
            runs.Add((region.Texture, grey, corners.Count));

        // Two triangles, a-b-c and a-c-d, so the corners must come in order around the quad.
        var (first, third) = (Prepared(a, region, blend), Prepared(c, region, blend));
        corners.AddRange(first, Prepared(b, region, blend), third, first, third, Prepared(d, region, blend));
    }
}
