/*
 * Imitates a store so that the purchase flow can run without one. Purchase queues the request with
 * its frame number, and OnUpdate reports success to the listener in a later frame. Setup must come
 * first, as it supplies the listener and the products that prices are read from.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The stand-by store: every purchase succeeds in the next frame, without payment.</summary>
public class DummyServiceProvider : Component, IServiceProvider
{
    /// <summary>
    /// Requests enter in frame order, so looking at the head alone is enough.
    /// </summary>
    readonly Queue<(PurchaseArgs Args, int Frame)> pendingPurchases = [];
    /// <summary>
    /// Starts empty so that price queries before Setup find no product instead of failing on null.
    /// </summary>
    ProductDataCollection productCollection = new();

    public bool enableDebug;

    public static DummyServiceProvider Instance => KeptInstance.Of<DummyServiceProvider>();

    public bool IsReady => true;

    protected IServiceProviderListener? Listener { get; private set; }

    public void Initialize() { }

    public bool CanPurchase(string productID) => true;

    public void Setup(IServiceProviderListener listener, ProductDataCollection products) =>
        (Listener, productCollection) = (listener, products);

    public void Purchase(PurchaseArgs args)
    {
        // Without a listener the request is dropped, and no success or failure follows.
        if (Listener is null)
        {
            Log.Warning("Listener is null");
            return;
        }

        if (enableDebug)
            Log.Info($"DummyStore purchase product {JsonConvert.SerializeObject(args)}");
        pendingPurchases.Enqueue((args, Time.FrameCount));
    }

    /// <summary>Empty for an unknown product, so that the caller shows a price text of its own.</summary>
    public string GetLocalizedPriceString(string productID) =>
        productCollection.GetProductDataByProductID(productID) is { } product ? $"$ {product.defaultPrice:F2}" : "";

    public string GetLocalizedCurrencyCode(string productID)
    {
        // Looked up only to warn of an unknown id.
        productCollection.GetProductDataByProductID(productID);
        return "USD";
    }

    /// <summary>
    /// Gives 0 for an unknown product, after the lookup has logged its warning.
    /// </summary>
    public decimal GetLocalizedPrice(string productID) =>
        productCollection.GetProductDataByProductID(productID)?.defaultPrice ?? 0;

    public virtual void ExitGame() => Application.Quit();

    public void RestorePurchases() { }

    public void RateGame() { }

    public void ShowForum() { }

    public void StartRecord() { }

    public void StopRecording() { }

    protected override void OnCreate() => Log.Info("Created DummyServiceProvider");

    protected override void OnUpdate()
    {
        // A purchase made in frame 10 is answered in frame 11 at the earliest. If the listener
        // buys again from its callback, the new request carries the current frame and waits, so
        // the loop ends. Each request leaves the queue before the listener hears of it.
        while (pendingPurchases.TryPeek(out var next) && next.Frame < Time.FrameCount)
            Listener?.OnPurchaseSucceeded(pendingPurchases.Dequeue().Args);
    }
}
