using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brackenrow.Desktop;

/// <summary>Draws the stage: the world with its shadows, then the canvases. What it holds goes with the OpenGL context.</summary>
public sealed class Renderer
{
    private static readonly Color Bars = Color.Hex(0x14181C);

    /// <summary>
    /// Software OpenGL frees megabytes between blocks that it keeps, and the C allocator holds on to such gaps unless asked: 5 to
    /// 10 MB at any time of an hour's play.
    /// </summary>
    private const double HandBackSeconds = 60;

    private readonly GL gl;
    private readonly Quality quality;
    private readonly MeshStore store;
    private readonly MeshPrograms programs;
    private readonly ViewUniforms uniforms;
    private readonly ShadowMap shadows;
    private readonly Atlas atlas;
    private readonly WorldPainter world;
    private readonly CanvasPainter ui;
    private readonly EdgeSmoother smoother;
    private RenderTarget? target;
    private RenderTarget? rough;
    private double handedBackAt = GameTime.UnscaledNow;

    /// <param name="quality">Without one, it is chosen to suit the machine.</param>
    public Renderer(GL gl, Quality? quality = null)
    {
        (this.gl, this.quality) = (gl, quality ??= Quality.For(gl));
        (store, programs, uniforms, atlas) = (new MeshStore(gl), new MeshPrograms(gl, quality), new ViewUniforms(gl), new Atlas(gl));
        shadows = new ShadowMap(gl, store, quality.ShadowMapSize);
        smoother = new EdgeSmoother(gl);
        var (meshes, quads) = (new MeshPass(gl, store, programs), new QuadQueue(gl, atlas));
        world = new WorldPainter(meshes, quads, shadows);
        ui = new CanvasPainter(gl, meshes, quads, uniforms);

        gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Draws a frame, letterboxed, into a window of this many pixels.</summary>
    public void Draw(int width, int height)
    {
        var view = Letterbox.Fit(width, height);
        var picture = DrawPicture(view.Width, view.Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (view.Width != width || view.Height != height)
            gl.Fill(Bars);

        picture.CopyTo(0, view.X, view.Y);
        if (GameTime.UnscaledNow - handedBackAt >= HandBackSeconds)
        {
            handedBackAt = GameTime.UnscaledNow;
            NativeHeap.ReturnFreedMemoryAside();
        }
    }

    /// <summary>Draws a frame into a bitmap, and leaves the window alone.</summary>
    public unsafe SKBitmap Capture(int width, int height)
    {
        using var resolved = new RenderTarget(gl, width, height, samples: 0);
        DrawPicture(width, height).CopyTo(resolved.Handle, 0, 0);
        resolved.Bind();
        var bitmap = Bitmaps.Blank(width, height);
        for (var row = 0; row < height; row++)
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetAddress(0, row));

        return bitmap;
    }

    private RenderTarget DrawPicture(int width, int height)
    {
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            rough?.Dispose();
            // The smoothed picture draws with the rough one's depth: the world's is done with once it is smoothed, and a window's
            // model clears what it covers.
            rough = quality.Samples == 0 ? new RenderTarget(gl, width, height, samples: 0) : null;
            target = new RenderTarget(gl, width, height, quality.Samples, depthOf: rough);
        }

        atlas.BeginFrame((float)height / Screen.Height);
        DrawWorld(rough ?? target);
        if (rough is not null)
            smoother.Copy(rough, target);

        for (var i = 0; i < Canvas.All.Count; i++)
            ui.Paint(Canvas.All[i], target.Size);

        store.EndFrame();
        return target;
    }

    private void DrawWorld(RenderTarget picture)
    {
        var camera = Camera.Main;
        if (camera is not null)
        {
            world.Collect(new Viewpoint(camera, picture.Size));
            shadows.Update(uniforms, programs.DepthOnly);
        }

        picture.Bind();
        gl.Fill(camera?.Background ?? Color.Black);
        gl.ClearDepthBuffer();
        if (camera is not null)
            world.Flush(uniforms);
    }
}
