/*
 * Wraps one OpenGL framebuffer, backed by two renderbuffers, in a Skia surface so that direct GL
 * drawing and canvas drawing land in the same pixels. The constructor allocates everything at a
 * fixed size, so a new size needs a new buffer. Finished pixels leave either by CopyTo, which
 * stays on the GL side, or by ReadPixels, which brings them into memory.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>A framebuffer with colour, depth and stencil that both OpenGL and Skia can draw into.</summary>
public sealed class PictureBuffer : IDisposable
{
    const int StencilBits = 8;

    readonly GL gl;
    readonly uint colour;
    readonly uint depthStencil;
    readonly GRBackendRenderTarget skiaTarget;
    readonly SKSurface surface;

    public PictureBuffer(GraphicsDevice device, int width, int height, int samples = 0)
    {
        gl = device.Gl;
        Width = width;
        Height = height;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        colour = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        depthStencil = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);

        // Skia remembers GL state, and the bindings above were changed behind its back.
        device.Skia.ResetContext();
        skiaTarget = new(width, height, samples, StencilBits, new GRGlFramebufferInfo(Framebuffer, (uint)InternalFormat.Rgba8));
        // GL counts rows from the bottom, and this origin makes Skia's y run down from the top of
        // the same picture.
        surface = SKSurface.Create(device.Skia, skiaTarget, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public SKCanvas Canvas => surface.Canvas;

    /// <summary>Copies the picture to a place in another framebuffer, resolving its samples.</summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0)
    {
        // A scissor left on by earlier drawing would cut the copy. The bindings made here stay in
        // place afterwards, so Skia needs a context reset before it draws again.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Source and target have equal sizes, which GL demands when it resolves a multisampled
        // buffer.
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>The picture as a window would show it: whatever drawing left in the alpha channel is ignored.</summary>
    public SKBitmap ReadPixels()
    {
        // The caller owns this bitmap.
        var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        surface.ReadPixels(bitmap.Info.WithAlphaType(SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        var bytes = bitmap.GetPixelSpan();
        // Alpha is the last of each pixel's four bytes, at 3, 7, 11 and so on.
        for (int alpha = 3; alpha < bytes.Length; alpha += 4)
            bytes[alpha] = byte.MaxValue;
        return bitmap;
    }

    public void Dispose()
    {
        // Skia's wrappers go before the GL objects they refer to, which Skia does not own and so
        // does not delete.
        surface.Dispose();
        skiaTarget.Dispose();
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(colour);
        gl.DeleteRenderbuffer(depthStencil);
    }

    /// <summary>
    /// Needs Width and Height set and the new framebuffer bound, as the constructor does first.
    /// Zero samples gives ordinary single-sampled storage.
    /// </summary>
    uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
