/*
 * Works through a queue of image items, at most one step per frame. RegisterItem queues an item,
 * and OnLateUpdate starts the front one when no download is running. StartLoad puts up the holder
 * sprite, then either shows a decoded cache file at once or begins a download that later frames
 * poll. FinishDownload decodes the answer, stores it on disk and passes it to Show. An item leaves
 * the queue through Show or UnregisterItem, which lets the next one start.
 */
using System.Globalization;

namespace Vorlane.Tovalin;

/// <summary>Loads the pictures of <see cref="LoadImageItem"/>s one at a time, and keeps each download on disk.</summary>
public sealed class LoadImageManager : Component
{
    public bool enableDebug;

    /// <summary>Shown while a picture loads, and left there when it cannot be had.</summary>
    public Sprite? holderSprite;

    /// <summary>
    /// An item keeps its place here while it is being loaded, so during a download the front entry
    /// is the current item.
    /// </summary>
    readonly List<LoadImageItem> pendingItems = [];
    readonly List<LoadImageItem> finishItems = [];
    /// <summary>
    /// Set and cleared together with the request: both are null when nothing is being downloaded.
    /// </summary>
    LoadImageItem? currentItem;
    HttpRequest? download;

    public static LoadImageManager? Instance
    {
        get
        {
            var found = SceneInstance<LoadImageManager>.Find();
            if (found is null)
                Log.Info("Can not find LoadImageMamager instance");
            return found;
        }
    }

    public static string ImageCachePath => $"{Application.DataFolder}/ImageCache/";

    /// <summary>
    /// Folds the UTF-16 units as 31 * hash + unit, so "ab" gives 31 * 97 + 98 = 3105. The sum wraps
    /// on overflow and may be negative; the invariant culture keeps the minus sign, and so the file
    /// name, the same on each machine.
    /// </summary>
    public static string CacheFileName(string url) =>
        url.Aggregate(0, (hash, unit) => unchecked(31 * hash + unit)).ToString(CultureInfo.InvariantCulture);

    /// <summary>Queues the item. One that is being loaded starts again, because its URL has changed.</summary>
    public void RegisterItem(LoadImageItem item)
    {
        if (item == currentItem)
            StopLoad();
        // A restarted item is still queued at the front, so stopping its download is enough: the
        // next late update starts it with the new URL.
        if (pendingItems.Contains(item))
            return;

        finishItems.Remove(item);
        pendingItems.Add(item);
    }

    public void UnregisterItem(LoadImageItem item)
    {
        if (item == currentItem)
            StopLoad();
        pendingItems.Remove(item);
        finishItems.Remove(item);
    }

    protected override void OnCreate()
    {
        SceneInstance<LoadImageManager>.Registered = this;
        Directory.CreateDirectory(ImageCachePath);
    }

    protected override void OnLateUpdate()
    {
        // The pattern only looks at the front item and does not remove it.
        if (currentItem is null && pendingItems is [var next, ..])
            StartLoad(next);
        else if (currentItem is not null && download is { IsDone: true })
            FinishDownload(currentItem, download);
    }

    protected override void OnDestroy()
    {
        StopLoad();
        pendingItems.Clear();
        finishItems.Clear();
        SceneInstance<LoadImageManager>.Unregister(this);
    }

    /// <summary>The cache only saves time, so a file that cannot be read or written is no more than a warning.</summary>
    static void UseCache(Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The image cache is not usable: {exception.Message}");
        }
    }

    void StartLoad(LoadImageItem item)
    {
        Trace($"SetAsyncImage Url: {item.ImageUrl}");
        item.imageIcon?.Sprite = holderSprite;
        if (item.ImageUrl is not { Length: > 0 } url)
        {
            if (enableDebug)
                Log.Error("LoadImageItem imageUrl is empty.");
            UnregisterItem(item);
        }
        else if (LoadLocalImage(url) is { } texture)
        {
            Show(item, url, texture);
            Trace($"LoadLocalImage Success, file name: {CacheFileName(url)}");
        }
        else
        {
            Trace($"DownloadImage Url: {url}");
            (currentItem, download) = (item, Http.Get(url));
        }
    }

    /// <summary>None when the URL is not cached, or its file is damaged.</summary>
    ImageTexture? LoadLocalImage(string url)
    {
        string file = ImageCachePath + CacheFileName(url);
        if (!File.Exists(file))
            return null;

        Trace($"LoadLocalImage Url: {url}");
        ImageTexture? texture = null;
        // A damaged file leaves the texture null, so StartLoad downloads the picture again and the
        // new bytes replace the file.
        UseCache(() => texture = ImageTexture.Decode(File.ReadAllBytes(file)));
        return texture;
    }

    void FinishDownload(LoadImageItem item, HttpRequest done)
    {
        // Decoding comes before the cache is written, so an answer that is no picture is not
        // stored. A failed item leaves the queue and is not retried until it is registered again.
        if (done.Error is not null || ImageTexture.Decode(done.Bytes) is not { } texture)
        {
            Log.Warning($"Failed to download an image: {done.Error ?? "the answer is no picture"}");
            UnregisterItem(item);
            return;
        }

        UseCache(() => File.WriteAllBytes(ImageCachePath + CacheFileName(done.Url), texture.Encoded));
        Show(item, done.Url, texture);
        Trace($"DownloadImage Success, file name: {CacheFileName(done.Url)}");
    }

    void Show(LoadImageItem item, string url, ImageTexture texture)
    {
        item.imageIcon?.Sprite = new Sprite(url, texture);
        // Only a downloaded picture has a current item to clear; one from the cache is shown
        // without ever becoming current.
        if (item == currentItem)
            StopLoad();
        pendingItems.Remove(item);
        finishItems.Add(item);
    }

    void StopLoad()
    {
        download?.Dispose();
        (currentItem, download) = (null, null);
    }

    void Trace(string line)
    {
        if (enableDebug)
            Log.Info(line);
    }
}
