/*
 * Draws sprites, textures, particles and texts as images that are fetched from a cache or painted
 * on a miss. A Draw call looks up a picture, sized by the present pose where it can be, and
 * DrawImage places it through toPixels with the shared paint that PictureBrush has tinted. Place
 * must have set the pose and tint beforehand. While surveying is set nothing reaches the canvas:
 * vector sprites and texts are only noted, to be painted ahead.
 */
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

public sealed partial class UiPainter
{
    const int ParticlePixels = 64;
    const uint GlTexture2D = 0x0de1;
    const uint GlRgba8 = 0x8058;

    /// <summary>The square of a particle.</summary>
    internal static readonly Rect Unit = new(-0.5f, -0.5f, 1, 1);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly Rect Whole = new(0, 0, 1, 1);

    readonly FrameCache<(Vector3 Factor, bool Grey), SKColorFilter> filters = new(KeptBriefly);
    readonly FrameCache<(string File, int Width, int Height), SKImage> sprites = new(KeptLong);
    readonly FrameCache<(Texture, uint Handle), SKImage> textures = new(KeptBriefly);
    readonly FrameCache<TextLayout, TextPicture> texts = new(KeptLong / 4);
    /// <summary>
    /// Indexed by the enum's numeric value, so the values must run from zero without gaps.
    /// </summary>
    readonly SKImage?[] particleShapes = new SKImage[Enum.GetValues<ParticleShape>().Length];

    /// <summary>
    /// Pixels to a unit for a picture under the present pose. It moves in large steps, so that a pulse or a pop-in
    /// stretches one picture instead of painting a new one for every frame.
    /// </summary>
    float Density
    {
        get
        {
            // The longer of the two transformed axes, which a rotation leaves unchanged. A pulse
            // from 1 to 1.25 stays on step 1, while 1.3 already moves to 2.
            float scale = MathF.Max(new Vector2(pose.M11, pose.M12).Length(), new Vector2(pose.M21, pose.M22).Length());
            return pixelsPerUnit.X * scale switch { < 0.55f => 0.5f, < 1.3f => 1, < 2.6f => 2, _ => 4 };
        }
    }

    public void DrawSprite(Sprite sprite, Rect target, Rect part)
    {
        // The slices of a sprite all come from one picture at its native size.
        if (ImageOf(sprite, (part == Whole ? target.Size : sprite.Size) * Density) is { } image)
            DrawImage(image, target, part, PictureBrush());
    }

    public void DrawTexture(Texture texture, Rect target)
    {
        // Only vector pictures and texts can be painted ahead. Testing this first also keeps a
        // survey from touching WasMissed.
        if (!surveying && ImageOf(texture) is { } image)
            DrawImage(image, target, Whole, PictureBrush());
    }

    public void DrawParticle(ParticleShape shape, Sprite? sprite, bool additive)
    {
        if (surveying)
        {
            if (sprite is not null)
                ImageOf(sprite, new(ParticlePixels));
            return;
        }

        var image = sprite is null ? particleShapes[(int)shape] ??= PaintShape(shape) : ImageOf(sprite, new(ParticlePixels));
        var brush = PictureBrush();
        // Must follow PictureBrush, which resets the shared paint and its blend mode with it.
        brush.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (image is not null)
            DrawImage(image, Unit, Whole, brush);
    }

    public void DrawText(TextLayout text, Color color, Color outline, float outlineWidth)
    {
        // Without glyphs, AreaOf would be left with its inverted starting extremes and no size to
        // paint.
        if (text.Glyphs.IsEmpty)
            return;

        // The tint is not part of the look but is applied by the brush at drawing, so a fading
        // text reuses its picture.
        var look = new TextPicture.Look(text.Version, color, outline, outlineWidth, Density);
        if (surveying)
        {
            NoteText(text, look);
            return;
        }

        var picture = texts.Find(text) is { } kept && kept.Made == look ? kept : PaintText(text, look);

        // At its own size a text sits on whole pixels, and so stays as sharp as it was painted.
        if (pose is { M11: 1, M12: 0, M21: 0, M22: 1 })
        {
            // The picture's upper left corner in pixels. From (10.3, 20.6) it rounds to (10, 21),
            // so the translation moves by (-0.3, 0.4) and stays moved until Place sets it again.
            var corner = Vector2.Transform(new(picture.Area.X, -picture.Area.YMax), toPixels);
            toPixels.Translation += Vector2.Round(corner) - corner;
        }

        DrawImage(picture.Image, picture.Area, Whole, PictureBrush());
    }

    TextPicture PaintText(TextLayout text, TextPicture.Look look)
    {
        // A count above zero makes the next frame survey ahead, and holds back the warm-up.
        paintedOnTheSpot++;
        return texts.Keep(text, new(text, look, context));
    }

    SKImage PaintShape(ParticleShape shape) => Raster.Paint(ParticlePixels, ParticlePixels, canvas =>
    {
        canvas.Translate(ParticlePixels / 2f, ParticlePixels / 2f);
        // One unit spans 57.6 of the 64 pixels, which leaves a clear margin of 3.2 around a unit
        // shape.
        canvas.Scale(ParticlePixels * 0.9f);
        ParticleShapes.Draw(canvas, shape);
    }, context);

    SKImage PaintVector(string file, int width, int height) =>
        Raster.Paint(width, height, canvas => SvgPictures.Draw(canvas, file, width, height), context);

    /// <summary>
    /// Rounds a side up a little, by more the longer it is, so that a growing picture is not painted at every size.
    /// </summary>
    static int PixelSide(float length)
    {
        int side = Math.Clamp((int)MathF.Ceiling(length - 0.01f), 1, Raster.MaxSide);
        // Below 32 the step is 1 and the side is kept. From there the step is at most a sixteenth
        // of the side: 203 has a step of 8 and becomes 208.
        int step = 1 << Math.Max(0, int.Log2(side) - 4);
        return (side + step - 1) / step * step;
    }

    static SKColorFilter CreateFilter(Vector3 factor, bool grey)
    {
        // A row holds the shares of the source's red, green and blue in one output channel. For
        // grey the three rows are equal, so the factor weighs the source channels before they are
        // summed.
        var (red, green, blue) = grey
            ? (Tint.Luminance * factor, Tint.Luminance * factor, Tint.Luminance * factor)
            : (Vector3.UnitX * factor, Vector3.UnitY * factor, Vector3.UnitZ * factor);
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    SKImage? ImageOf(Sprite sprite, Vector2 pixels)
    {
        if (sprite.VectorFile is not { } file)
            return sprite.Texture is { } texture && !surveying ? ImageOf(texture) : null;

        var key = (file, Width: PixelSide(pixels.X), Height: PixelSide(pixels.Y));
        if (surveying)
        {
            NoteVector(key);
            return null;
        }

        if (sprites.Find(key) is { } kept)
            return kept;

        paintedOnTheSpot++;
        return sprites.Keep(key, PaintVector(file, key.Width, key.Height));
    }

    SKImage? ImageOf(Texture texture)
    {
        // The handle is part of the key, so a camera that moves to another GL texture gets a new
        // image instead of the one kept for the old.
        uint handle = texture is RenderTexture drawn ? textureOf(drawn) : 0;
        (texture as RenderTexture)?.WasMissed = handle == 0;
        if (textures.Find((texture, handle)) is { } kept)
            return kept;

        // A failure is not kept, and is tried again at the next drawing.
        var image = texture is ImageTexture file ? SKImage.FromEncodedData(file.Encoded) : Borrow(texture, handle);
        return image is null ? null : textures.Keep((texture, handle), image);
    }

    /// <summary>
    /// Wraps the camera's texture without copying or owning it. GL stores the bottom row first,
    /// hence the origin.
    /// </summary>
    SKImage? Borrow(Texture texture, uint handle)
    {
        if (context is null || handle == 0)
            return null;

        var info = new GRGlTextureInfo(GlTexture2D, handle, GlRgba8);
        using var backend = new GRBackendTexture(texture.Width, texture.Height, false, info);
        return SKImage.FromTexture(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>
    /// For an image the paint's colour counts only by its alpha, so the tint's red, green and blue
    /// go through a filter. The paint is shared: use it before the next Brush call.
    /// </summary>
    SKPaint PictureBrush()
    {
        var brush = Brush(Color.White.WithAlpha(tint.Factor.A));
        var key = (Factor: new Vector3(tint.Factor.R, tint.Factor.G, tint.Factor.B), tint.Grey);
        if (key != (Vector3.One, false))
            brush.ColorFilter = filters.Find(key) ?? filters.Keep(key, CreateFilter(key.Factor, key.Grey));

        // Smoothed edges would show as seams between slices, and cost more; pictures bring their own clear margins.
        brush.IsAntialias = false;
        return brush;
    }

    void DrawImage(SKImage image, Rect target, Rect part, SKPaint brush)
    {
        var (width, height) = (image.Width, image.Height);
        // The part is in fractions with y up, while image rows run down: 0.75 to 1 of a 200 pixel
        // height is rows 0 to 50.
        var source = new SKRect(part.X * width, (1 - part.YMax) * height, part.XMax * width, (1 - part.Y) * height);
        Aim(toPixels);

        // A large bitmap drawn as a thumbnail would shimmer if it were sampled at its own size.
        bool isThumbnail = image.IsLazyGenerated && source.Width > 3 * target.Size.X * pixelsPerUnit.X;
        canvas.DrawImage(image, source, target.ToSkia(), isThumbnail ? Reduced : Smooth, brush);
    }
}
