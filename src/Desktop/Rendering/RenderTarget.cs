/*
 * Wraps a framebuffer whose colour goes to a texture when samples is 0, and otherwise to a
 * multisampled renderbuffer that has to be copied out with CopyTo. The constructor binds the new
 * framebuffer and leaves it bound, with the viewport set to its size. Depth is either its own or
 * borrowed from another target.
 */
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>A picture with a depth buffer, drawn off screen.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint color;
    private readonly int samples;
    private readonly uint depth;
    /// <summary>
    /// False for a borrowed depth buffer, which Dispose then leaves to the target that made it.
    /// </summary>
    private readonly bool ownsDepth;

    /// <param name="depthOf">
    /// A picture of the same size whose depth buffer this one draws with, where what it holds is no longer needed once drawing here
    /// starts: each depth buffer takes as much memory as the picture.
    /// </param>
    public RenderTarget(GL gl, int width, int height, int samples, RenderTarget? depthOf = null)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // The size is set before this, and the framebuffer bound, because Bind and Attach depend
        // on both.
        Handle = gl.GenFramebuffer();
        Bind();
        if (depthOf is null)
        {
            (depth, ownsDepth) = (Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples), true);
        }
        else
        {
            // OpenGL needs the same sample count on all attachments of a framebuffer.
            if ((depthOf.Width, depthOf.Height, depthOf.samples) != (width, height, samples))
                throw new ArgumentException("A depth buffer is shared only between pictures of one size and sampling.", nameof(depthOf));

            depth = depthOf.depth;
            var (framebuffer, renderbuffer) = (FramebufferTarget.Framebuffer, RenderbufferTarget.Renderbuffer);
            gl.FramebufferRenderbuffer(framebuffer, FramebufferAttachment.DepthAttachment, renderbuffer, depth);
        }

        this.samples = samples;
        if (samples > 0)
        {
            color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }

        Texture = gl.CreateTexture(width, height, InternalFormat.Rgba8, PixelFormat.Rgba);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
        gl.BindTexture(TextureTarget.Texture2D, 0);
    }

    public uint Handle { get; }

    /// <summary>0 for a multisampled picture.</summary>
    public uint Texture { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// The viewport is global to the context, so it has to follow each change of target.
    /// </summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Copies colour only and at the same size, x and y being the bottom left in the destination; a
    /// multisampled picture is resolved on the way. Afterwards reading stays bound to this picture
    /// and drawing to the destination, with the viewport unchanged.
    /// </summary>
    public void CopyTo(uint framebuffer, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(Texture);
        // Names that were never made are 0, which OpenGL ignores when deleting.
        gl.DeleteRenderbuffers([color, ownsDepth ? depth : 0]);
    }

    /// <summary>
    /// Attaches to whichever framebuffer is bound. With 0 samples the storage is an ordinary
    /// single-sampled one.
    /// </summary>
    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
