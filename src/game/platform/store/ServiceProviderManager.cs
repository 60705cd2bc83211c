/*
 * Stands between the game and whichever store is in use. Requests go to CurrentSP; its answers
 * return through the listener methods, each of which raises one event. Init must run before
 * purchases, because it gives the provider this listener and the product collection. The
 * collection is handed over as one shared object, so the stand-by store also sees products added
 * later.
 */
namespace Vorlane.Tovalin;

/// <summary>The game's door to the store: it holds the products, and raises what the provider reports as events.</summary>
public sealed class ServiceProviderManager : Component, IServiceProviderListener
{
    /// <summary>
    /// Set on first use and then kept, so that Setup and later requests reach the same provider.
    /// </summary>
    IServiceProvider? currentSP;

    /// <summary>
    /// An answer that arrives while an event has no subscriber is lost, so subscribe before making
    /// the request.
    /// </summary>
    public event Action<PurchaseArgs>? PurchaseSucceeded;
    public event Action<PurchaseArgs, string>? PurchaseFailed;
    public event Action<PurchaseArgs>? RestoreProductItem;
    public event Action? StoreInitCompleted;
    public event Action<bool>? StartRecordComplete;
    public event Action<bool>? StopRecordComplete;
    public event Action<bool>? OnGameExitComplete;
    public event Action? OnShowGameExitComplete;

    public static ServiceProviderManager? Instance
    {
        // Searches anew at each access and may return null, so callers need a check.
        get
        {
            var found = SceneInstance<ServiceProviderManager>.Find();
            if (found is null)
                Log.Info("Can not find PlatformManager instance");
            return found;
        }
    }

    public ProductDataCollection Products { get; } = new();

    /// <summary>The host's store, or the stand-by one where the host has none.</summary>
    public IServiceProvider CurrentSP => currentSP ??= Run.Current.Service<IServiceProvider>() ?? CreateServiceProvider();

    public static IServiceProvider CreateServiceProvider() => DummyServiceProvider.Instance;

    public void Init() => CurrentSP.Setup(this, Products);

    public void Purchase(PurchaseArgs product)
    {
        // A store that isn't ready fails the purchase within this call, so PurchaseFailed can fire
        // before Purchase returns. The stand-by store, always ready, answers in a later frame.
        if (CurrentSP.IsReady)
        {
            CurrentSP.Purchase(product);
            return;
        }

        string reason = Localization.Text(TranslationID.Store_NotReady);
        Log.Info(reason);
        // Uses the listener's own path, so subscribers see this like a failure reported by the
        // store.
        OnPurchaseFailed(product, reason);
    }

    public void RestorePurchases() => CurrentSP.RestorePurchases();

    public void RateGame() => CurrentSP.RateGame();

    public void ShowForum() => CurrentSP.ShowForum();

    public void StartRecord() => CurrentSP.StartRecord();

    public void StopRecording() => CurrentSP.StopRecording();

    /// <summary>
    /// With the stand-by store this quits at once, and neither of the exit events is raised.
    /// </summary>
    public void ExitGame() => CurrentSP.ExitGame();

    public string GetLocalizedPriceString(string productID) => CurrentSP.GetLocalizedPriceString(productID);

    /// <summary>
    /// Depends on the provider calling it. The stand-by store doesn't, so don't wait for
    /// StoreInitCompleted there.
    /// </summary>
    public void OnInitialized() => StoreInitCompleted?.Invoke();

    public void OnPurchaseFailed(PurchaseArgs args, string error) => PurchaseFailed?.Invoke(args, error);

    public void OnPurchaseSucceeded(PurchaseArgs args) => PurchaseSucceeded?.Invoke(args);

    public void OnRestoreProductItem(PurchaseArgs args) => RestoreProductItem?.Invoke(args);

    public void OnStartRecord(bool success) => StartRecordComplete?.Invoke(success);

    public void OnStopRecord(bool success) => StopRecordComplete?.Invoke(success);

    public void OnGameExit(bool isExit) => OnGameExitComplete?.Invoke(isExit);

    public void OnShowGameExit() => OnShowGameExitComplete?.Invoke();

    protected override void OnCreate()
    {
        SceneInstance<ServiceProviderManager>.Registered = this;
        // Chooses the provider now instead of at the first request.
        currentSP = CurrentSP;
    }

    protected override void OnDisable() => SceneInstance<ServiceProviderManager>.Unregister(this);
}
