/*
 * Makes GL textures on demand from render textures, pictures, vector files and strings, and keeps
 * each kind in a cache of its own; particle shapes are painted up front. The renderer copies a
 * finished render texture into the buffer from BufferOf, and Of hands out that same buffer's
 * texture for drawing. Sweep passes over the caches at the start of each frame, while the shapes
 * stay until Dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Vorlane.Engine.Texture;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The GL textures of everything pictured in the world: sprites, lines of text, particles and baked light.</summary>
sealed class WorldTextures(GL gl) : IDisposable
{
    /// <summary>The size in pixels at which text is drawn into its texture.</summary>
    public const int FontSize = 96;

    const int SpriteSize = 256;
    const int ShapeSize = 64;

    readonly GpuCache<RenderTexture, TextureBuffer> buffers = new(texture => new(gl, texture.Width, texture.Height));
    readonly GpuCache<Texture, GpuTexture> pictures = new(texture => Upload(gl, texture));
    readonly GpuCache<string, GpuTexture> vectors = new(file => PaintVector(gl, file));
    readonly GpuCache<string, GpuTexture> lines = new(text => PaintText(gl, text));

    /// <summary>
    /// Looked up by the enum's numeric value, so the values of ParticleShape must run from 0
    /// without gaps or repeats.
    /// </summary>
    readonly GpuTexture[] shapes =
    [
        .. Enum.GetValues<ParticleShape>().Select(shape => GpuTexture.Paint(gl, ShapeSize, ShapeSize, canvas =>
        {
            // Puts the origin in the middle and makes one unit 62 pixels, so a shape one unit wide
            // keeps a pixel free on each side.
            canvas.Translate(ShapeSize / 2f, ShapeSize / 2f);
            canvas.Scale(ShapeSize - 2);
            ParticleShapes.Draw(canvas, shape);
        })),
    ];

    public TextureBuffer BufferOf(RenderTexture texture) => buffers[texture];

    public TextureBuffer? FindBuffer(RenderTexture texture) => buffers.Find(texture);

    /// <summary>
    /// Render textures are picked out first because Upload can only handle baked and encoded ones.
    /// </summary>
    public GpuTexture Of(Texture texture) => texture is RenderTexture drawn ? buffers[drawn].Texture : pictures[texture];

    public GpuTexture Of(Sprite sprite) => sprite.Texture is { } texture ? Of(texture) : vectors[sprite.VectorFile ?? ""];

    public GpuTexture Of(ParticleShape shape) => shapes[(int)shape];

    public GpuTexture OfText(string text) => lines[text];

    public void Sweep()
    {
        buffers.Sweep();
        pictures.Sweep();
        vectors.Sweep();
        lines.Sweep();
    }

    public void Dispose()
    {
        // The shapes belong to no cache, so they are released one by one beside the caches.
        foreach (var owned in (IDisposable[])[buffers, pictures, vectors, lines, .. shapes])
            owned.Dispose();
    }

    /// <summary>
    /// Baked textures supply their pixels directly; anything else must be an ImageTexture, or the
    /// cast throws. An image that cannot be decoded draws nothing.
    /// </summary>
    static GpuTexture Upload(GL gl, Texture texture) => texture is BakedTexture baked
        ? new(gl, baked.Width, baked.Height, baked.Bake())
        : GpuTexture.Paint(gl, texture.Width, texture.Height, canvas =>
        {
            using var image = SKImage.FromEncodedData(((ImageTexture)texture).Encoded);
            if (image is not null)
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });

    static GpuTexture PaintVector(GL gl, string file) =>
        GpuTexture.Paint(gl, SpriteSize, SpriteSize, canvas => SvgPictures.Draw(canvas, file, SpriteSize, SpriteSize));

    /// <summary>
    /// The text must not be empty, since Max throws without a character to choose.
    /// </summary>
    static GpuTexture PaintText(GL gl, string text)
    {
        // A face that has the line's rarest letter has its plain ones too.
        using var font = new SKFont(SystemFonts.Shared.Find(text.Max(), Font.Default).Face, FontSize);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Adds 24 pixels to the measured width, about 12 on each side of the centred line.
        int width = (int)font.MeasureText(text) + FontSize / 4;
        int height = FontSize * 3 / 2;
        // DrawText takes the baseline, so half the capital height is added to the middle: with
        // capitals 70 high in 144 pixels it lies at 107, leaving 37 above and below them.
        return GpuTexture.Paint(gl, width, height, canvas =>
            canvas.DrawText(text, width / 2f, (height + font.Metrics.CapHeight) / 2, SKTextAlign.Center, font, white));
    }
}
