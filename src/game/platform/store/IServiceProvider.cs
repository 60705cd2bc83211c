namespace Vorlane.Tovalin;

/// <summary>A store and the few services that come with it. It answers through its listener.</summary>
public interface IServiceProvider
{
    bool IsReady { get; }

    void Setup(IServiceProviderListener listener, ProductDataCollection products);
    void Purchase(PurchaseArgs args);
    void RestorePurchases();
    void RateGame();
    void ShowForum();
    void StartRecord();
    void StopRecording();
    string GetLocalizedPriceString(string productID);
    string GetLocalizedCurrencyCode(string productID);
    decimal GetLocalizedPrice(string productID);
    void ExitGame();
}

public interface IServiceProviderListener
{
    void OnInitialized();
    void OnPurchaseFailed(PurchaseArgs args, string error);
    void OnPurchaseSucceeded(PurchaseArgs args);
    void OnRestoreProductItem(PurchaseArgs args);
    void OnStartRecord(bool success);
    void OnStopRecord(bool success);

    /// <summary>The provider has asked the player whether to leave.</summary>
    void OnGameExit(bool isExit);

    /// <summary>The provider leaves the question to the game.</summary>
    void OnShowGameExit();
}

/// <summary>Travels with a purchase request and comes back in its result.</summary>
public sealed class PurchaseArgs
{
    public string productID = "";
    public string? expireTime;
}
