/*
 * Owns one OpenGL texture from creation to Dispose. The constructor uploads the given pixels or
 * merely reserves storage, and leaves the texture bound; Paint first draws into a Skia bitmap and
 * passes its pixels on. Bind must come before a draw that samples it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Premultiplied RGBA pixels held by OpenGL.</summary>
sealed class GpuTexture : IDisposable
{
    readonly GL gl;

    /// <param name="pixels">Empty for a texture that is drawn into.</param>
    public unsafe GpuTexture(GL gl, int width, int height, ReadOnlySpan<byte> pixels = default, bool mipmaps = false)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        // Row length is state of the whole context, so a value left by another upload would skew
        // the rows here; 0 means rows of exactly the given width.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // An empty span pins to a null pointer, for which OpenGL reserves storage without filling
        // it.
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, data);
        }

        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        if (mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>A texture of what is drawn on a Skia canvas of that size.</summary>
    public static GpuTexture Paint(GL gl, int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // OpenGL's first row is the bottom one.
        canvas.Scale(1, -1, 0, height / 2f);
        // The flip takes y to height - y: on a canvas 64 high, what is drawn at y 10 lands at 54.
        draw(canvas);
        return new(gl, width, height, bitmap.GetPixelSpan(), mipmaps: true);
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Dispose() => gl.DeleteTexture(Handle);
}
