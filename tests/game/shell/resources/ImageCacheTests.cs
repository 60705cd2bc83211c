/*
 * Checks that pictures are fetched over HTTP, cached on disk and shown by the items that asked for
 * them. A loopback server supplies the files, and the hosted manager works through the items'
 * requests while frames are stepped. The pictures are 2 and 3 pixels wide, so the width alone
 * tells which one an item shows.
 */
using SkiaSharp;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

public sealed class ImageCacheTests : RunTest
{
    readonly LoopbackHttp web = new();
    readonly LoadImageManager manager = new() { holderSprite = new Sprite("holder", new RenderTexture(1, 1)) };

    public ImageCacheTests()
    {
        web.Files["/two.png"] = Picture(2, SKEncodedImageFormat.Png);
        web.Files["/three.jpg"] = Picture(3, SKEncodedImageFormat.Jpeg);
        web.Files["/text"] = [.. "no picture"u8];
        // The codec is provided before the manager is hosted, so that it is in place for the first
        // load.
        Run.Provide<IImageCodec>(new SkiaImageCodec());
        Host(manager);
    }

    public override void Dispose()
    {
        web.Dispose();
        base.Dispose();
    }

    [Fact]
    public void PictureIsDownloadedOnceAndKeptAsPng()
    {
        LoadImageItem first = Item("/three.jpg"), second = Item("/three.jpg");

        AwaitWidth(second, 3);

        Assert.Equal(3, first.imageIcon?.Sprite?.Size.X);
        // Both items asked for the same address, so the second had to be served without another
        // request.
        Assert.Single(web.Requests);
        // The name is a hash of the characters with factor 31: 97 * 961 + 98 * 31 + 99 = 96354.
        Assert.Equal("96354", LoadImageManager.CacheFileName("abc"));
        Assert.NotNull(ImageTexture.FromEncoded(File.ReadAllBytes(CacheFile("/three.jpg"))));
    }

    [Fact]
    public void UrlChangedDuringALoadWins()
    {
        var item = Item("/two.png");
        // One frame lets the first load begin, so the address changes while it is under way and
        // its result must not be the one that stays.
        Step();
        item.ImageUrl = web.Url + "/three.jpg";

        AwaitWidth(item, 3);
    }

    [Fact]
    public void NothingThatFailsBlocksTheQueueOrEntersTheCache()
    {
        // Three troublemakers go ahead of the good item: one without image or address, a missing
        // file, and a file that is no picture.
        manager.RegisterItem(Host(new LoadImageItem()));
        LoadImageItem[] failing = [Item("/missing"), Item("/text")];
        // The damaged cache entry must be replaced by a fresh download, or the width would never
        // become 2.
        File.WriteAllText(CacheFile("/two.png"), "damaged");

        AwaitWidth(Item("/two.png"), 2);

        Assert.All(failing, item => Assert.Same(manager.holderSprite, item.imageIcon?.Sprite));
        // The one cache file left is that of the good picture, so neither failure wrote an entry.
        Assert.Single(Directory.GetFiles(LoadImageManager.ImageCachePath));
    }

    static byte[] Picture(int side, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(side, side);
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    string CacheFile(string path) => LoadImageManager.ImageCachePath + LoadImageManager.CacheFileName(web.Url + path);

    LoadImageItem Item(string path)
    {
        var item = Host(new LoadImageItem { imageIcon = new Image() });
        item.ImageUrl = web.Url + path;
        return item;
    }

    void AwaitWidth(LoadImageItem item, int width) =>
        StepUntil(() => item.imageIcon?.Sprite?.Size.X == width, "The picture did not arrive.");
}
