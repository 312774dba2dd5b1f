using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brackenrow.Desktop;

/// <summary>The OpenGL idioms that the renderer repeats.</summary>
internal static class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Binds a buffer and replaces its contents.</summary>
        public void Stream<T>(BufferTargetARB target, uint buffer, List<T> items) where T : unmanaged
        {
            gl.BindBuffer(target, buffer);
            gl.BufferData<T>(target, CollectionsMarshal.AsSpan(items), BufferUsageARB.StreamDraw);
        }

        /// <summary>Feeds consecutive attributes from the bound buffer, which holds nothing but their floats.</summary>
        /// <param name="skip">How many whole elements of the buffer to leave out.</param>
        public void FloatAttributes(uint first, ReadOnlySpan<int> sizes, int skip = 0)
        {
            var stride = 0;
            foreach (var size in sizes)
                stride += size * sizeof(float);

            var offset = (nint)skip * stride;
            foreach (var size in sizes)
            {
                gl.EnableVertexAttribArray(first);
                gl.VertexAttribPointer(first++, size, VertexAttribPointerType.Float, false, (uint)stride, offset);
                offset += size * sizeof(float);
            }
        }

        /// <summary>A linearly filtered texture with undefined contents, left bound.</summary>
        public unsafe uint CreateTexture(int width, int height, InternalFormat format, PixelFormat pixels)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, pixels, PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            return texture;
        }

        /// <summary>Confines drawing and clearing to a rectangle of pixels; null lifts the limit.</summary>
        public void Confine(Rect? pixels)
        {
            gl.Switch(EnableCap.ScissorTest, pixels is not null);
            if (pixels is not { } area)
                return;

            var min = Vector2.Round(area.Min);
            var size = Vector2.Max(Vector2.Round(area.Max) - min, Vector2.Zero);
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        }

        public void ClearDepthBuffer()
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        public void Fill(Color color)
        {
            gl.ClearColor(color.R, color.G, color.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }
    }
}
