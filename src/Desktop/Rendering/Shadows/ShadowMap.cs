/*
 * Keeps a depth texture drawn from the sun's side and repaints just the tiles whose casters
 * changed. A frame runs Begin, then Add for the casters, then Update. Begin fits the sun's square
 * to the camera, Add puts fingerprints on the tiles under a caster, and Update compares them with
 * those last drawn before clearing and drawing. SunView places the square, while ShadowTiles
 * judges which tiles are stale.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>
/// The world's depth as the sun sees it. Most of the world stands still, so the map is kept from frame to frame,
/// and only the tiles under casters that came, went or moved are drawn again.
/// </summary>
internal sealed class ShadowMap
{
    public const TextureUnit Unit = TextureUnit.Texture1;

    /// <summary>
    /// Takes x and y from 0..1 to -1..1, so 0.25 becomes -0.5. Depth stays at 0..1, as SetDepthOnly
    /// converts it.
    /// </summary>
    private static readonly Matrix4x4 MapToClip = Matrix4x4.CreateScale(2, 2, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly GL gl;
    private readonly int size;
    private readonly uint framebuffer;
    private readonly SunView sun;
    private readonly MeshQueue queue;
    private readonly ShadowTiles tiles = new();
    private readonly List<(Mesh Mesh, MeshInstance Instance, TileBlock Tiles)> casters = [];

    public ShadowMap(GL gl, MeshStore store, int size)
    {
        (this.gl, this.size, sun, queue) = (gl, size, new SunView(size), new MeshQueue(gl, store));
        gl.ActiveTexture(Unit);
        var texture = gl.CreateTexture(size, size, InternalFormat.DepthComponent32f, PixelFormat.DepthComponent);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        // The map stays bound to its own unit; going back to unit 0 keeps later texture binds from
        // replacing it.
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 ToTexture => sun.ToMap;

    public float TexelSize => sun.TexelSize;

    /// <summary>Starts a frame, and answers the volume from which shadows can fall into the camera's view.</summary>
    public Frustum Begin(Camera camera)
    {
        // Once the square moves, the stored depths belong to other places, so no old fingerprint
        // may match.
        if (sun.Follow(camera))
            tiles.ForgetAll();

        casters.Clear();
        tiles.Watch(sun.Needed);
        var area = tiles.Watched.Area;
        // The volume covers whole tiles, not just the needed area: a low edge at 0.3 lies in tile
        // 9 of 32, so it starts at 0.28125. A repainted tile needs its casters out to its rim.
        return new Frustum(sun.ToMap * Matrix4x4.CreateOrthographicOffCenterLeftHanded(area.X, area.Max.X, area.Y, area.Max.Y, 0, 1));
    }

    public void Add(Mesh mesh, in Matrix4x4 toWorld)
    {
        var onMap = mesh.Bounds.Transformed(toWorld * sun.ToMap);
        // Fingerprints are summed per tile, so the order of casters doesn't matter. A moved mesh
        // changes the sums both where it was and where it is.
        var block = tiles.Mark(Rect.Between(onMap.Min.XY, onMap.Max.XY), HashCode.Combine(mesh, toWorld));
        if (!block.IsEmpty)
            casters.Add((mesh, new MeshInstance(toWorld), block));
    }

    public void Update(ViewUniforms uniforms, ShaderProgram depthOnly)
    {
        if (!tiles.AnyStale(tiles.Watched))
            return;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        ClearStaleTiles();

        // A caster that also lies over fresh tiles writes there what they already hold.
        foreach (ref var caster in CollectionsMarshal.AsSpan(casters))
        {
            if (tiles.AnyStale(caster.Tiles))
                queue.Add(caster.Mesh, caster.Instance);
        }

        // Casters can overhang unwatched tiles, whose depths must keep matching their recorded
        // fingerprints.
        Confine(tiles.Watched);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        uniforms.SetDepthOnly(sun.ToMap * MapToClip);
        queue.Flush(depthOnly);
        gl.Confine(null);
        // Only after drawing may the new fingerprints count as drawn.
        tiles.Settle();
    }

    private void ClearStaleTiles()
    {
        var watched = tiles.Watched;
        for (var y = watched.Bottom; y < watched.Top; y++)
        {
            for (var x = watched.Left; x < watched.Right; x++)
            {
                // Neighbouring stale tiles in a row are cleared together. If 3, 4 and 5 are stale,
                // the block runs from 3 to 6, and the outer loop goes on at 7 because 6 is known
                // to be fresh.
                var start = x;
                while (x < watched.Right && tiles.IsStale(x, y))
                    x++;

                if (x > start)
                {
                    Confine(new TileBlock(start, y, x, y + 1));
                    gl.ClearDepthBuffer();
                }
            }
        }
    }

    private void Confine(TileBlock block) => gl.Confine(Rect.Between(block.Area.Min * size, block.Area.Max * size));
}
