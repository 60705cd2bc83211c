/*
 * Pairs a texture with a framebuffer that has it as its only colour attachment, so that a blit
 * into the framebuffer fills the texture. Construction leaves the new framebuffer bound.
 */
using Silk.NET.OpenGL;

namespace Vorlane.Tovalin.Desktop;

/// <summary>A texture that another framebuffer's picture can be copied into.</summary>
sealed class TextureBuffer : IDisposable
{
    readonly GL gl;

    public TextureBuffer(GL gl, int width, int height)
    {
        this.gl = gl;
        Texture = new(gl, width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            Texture.Handle, 0);
        // Fresh texture storage may hold anything, so it starts out transparent.
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public GpuTexture Texture { get; }

    public uint Framebuffer { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        Texture.Dispose();
    }
}
