/*
 * Draws sprites inside a text by matching each quad tag in its content to the glyph that the
 * layout made for it. OnLateUpdate drives the work: a new layout version runs ReadTags, which
 * fills tagList, and then PlaceImages, which sizes and positions what tagList holds. Images come
 * from imagePool, which has a queue for each sprite, and go back to it before the next read. The
 * Text has to be on the same object by OnStart, or target stays null and OnLateUpdate returns at
 * once.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorlane.Tovalin;

/// <summary>Lays pooled images over the squares that the quad tags of the text beside it keep free.</summary>
public sealed partial class EmojiEffect : Component
{
    // The length of the colour tag that stands before the quad.
    const int TagOffset = 19;

    public required SpriteTable spriteTable;
    public Vector2 pivotOffset;

    /// <summary>The images take the text's colour, not only its alpha.</summary>
    public bool useFontColor;

    public bool enableDebug;

    readonly List<TagItem> tagList = [];
    /// <summary>
    /// Holds only the images not in use; those on show are in tagList. An image goes back under its
    /// own Sprite, so that property must not change once TakeImage has set it.
    /// </summary>
    readonly Dictionary<Sprite, Queue<Image>> imagePool = [];
    Text? target;
    /// <summary>
    /// The font size at OnStart, at which the offsets apply unscaled.
    /// </summary>
    float refFontSize;
    int shownVersion;

    /// <summary>
    /// The attributes match in this order only, and a tag that breaks it gets no image. The size is
    /// matched but not read here, as the square comes from the layout.
    /// </summary>
    [GeneratedRegex("""<color="\#00000000"><quad\sname=(?<name>[\w-]+)(\ssize=(?<size>[+-\.\d]+))?"""
        + """(\soffsetx=(?<offsetx>[+-\.\d]+))?(\soffsety=(?<offsety>[+-\.\d]+))?\s/></color>""")]
    private static partial Regex TagRegex { get; }

    /// <summary>The tag that shows a sprite in a text, as large as the letters unless a size is given.</summary>
    public static string Tag(string spriteName, int? size = null) =>
        $"""<color="#00000000"><quad name={spriteName}{(size is null ? "" : $" size={size}")} /></color>""";

    protected override void OnStart()
    {
        Trace("Init");
        if (TryGetComponent(out target))
            refFontSize = target.FontSize;
        else
            Log.Error("Target graphic is not Text", Object);
    }

    protected override void OnLateUpdate()
    {
        if (target is null)
            return;

        if (target.Arranged.Version != shownVersion)
        {
            shownVersion = target.Arranged.Version;
            ReadTags(target.Content, target.Arranged);
            PlaceImages(target.Arranged.FontSize / refFontSize);
        }

        // Runs every frame, not just after a new layout, so that a fade of the text reaches the
        // images too.
        foreach (var tag in tagList)
            tag.image?.color = useFontColor ? target.color : Color.White.WithAlpha(target.color.A);
    }

    protected override void OnDestroy()
    {
        Trace("UnInit");
        // Images on show are in no queue, so they must go back first or the loop below would miss
        // them.
        ReleaseImages();
        foreach (var image in imagePool.Values.SelectMany(queue => queue))
            image.Object.Destroy();
        imagePool.Clear();
    }

    /// <summary>
    /// An attribute left out gives an empty group, which fails to parse and so counts as 0.
    /// </summary>
    static float Number(Group group) =>
        float.TryParse(group.ValueSpan, CultureInfo.InvariantCulture, out float number) ? number : 0;

    void ReadTags(string text, TextLayout layout)
    {
        Trace("ModifyMesh");
        // Returning the old images first lets this read take them again instead of making new
        // ones.
        ReleaseImages();
        foreach (Match match in TagRegex.Matches(text))
        {
            // A tag that the text's bounds cut off has no glyph.
            foreach (var glyph in layout.Glyphs)
            {
                // The glyph sought is the one that starts at the quad's opening bracket: a match
                // at index 5 needs source index 24.
                if (glyph.SourceIndex != match.Index + TagOffset)
                    continue;

                var offset = new Vector2(Number(match.Groups["offsetx"]), Number(match.Groups["offsety"]));
                tagList.Add(new(layout.SquareOf(glyph), offset, TakeImage(match.Groups["name"].Value)));
            }
        }
    }

    /// <summary>
    /// Offsets follow the text's size: with 40 at the start and 20 as arranged, the scale is 0.5
    /// and an offset of 10 moves the image by 5. The square's own size is used unscaled.
    /// </summary>
    void PlaceImages(float scale)
    {
        Trace("Update");
        foreach (var (square, offset, image) in tagList)
        {
            image?.RectTransform.Size = square.Size;
            image?.Transform.LocalPosition = new(square.Center + (offset + pivotOffset) * scale, 0);
        }
    }

    /// <summary>
    /// An unknown name is logged and gives null; its tag is still listed, but no image covers the
    /// square.
    /// </summary>
    Image? TakeImage(string spriteName)
    {
        if (spriteTable.GetSprite(spriteName) is not { } sprite)
        {
            Log.Error($"Invalid sprite name {spriteName}", Object);
            return null;
        }

        imagePool.TryAdd(sprite, []);
        if (!imagePool[sprite].TryDequeue(out var image))
        {
            image = new() { Sprite = sprite, PreserveAspect = true, RaycastTarget = false };
            Object.Add(new SceneObject($"Emoji_{sprite.Name}", new RectTransform(), image) { Layer = Object.Layer });
        }

        image.Object.Active = true;
        return image;
    }

    void ReleaseImages()
    {
        foreach (var tag in tagList)
        {
            if (tag.image is not { Sprite: { } sprite } image)
                continue;

            imagePool[sprite].Enqueue(image);
            image.Object.Active = false;
        }

        tagList.Clear();
    }

    void Trace(string step)
    {
        if (enableDebug)
            Log.Info(step, Object);
    }

    readonly record struct TagItem(Rect square, Vector2 offset, Image? image);
}
