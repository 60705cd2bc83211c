/*
 * Connects the shop to the store. InitIAP registers the products and callbacks;
 * PurchaseProductItem hands over an order, and a later callback finds that order again by product
 * id, delivers it and replies. FindOrder guards each of these steps, so a product the tables
 * cannot resolve is logged and goes no further. Deliver and AvatarKindOf must agree on the
 * categories, or a purchase would be answered with the wrong event.
 */
namespace Vorlane.Tovalin;

// Real-money purchases: the store takes the payment and calls back, and only then is anything delivered.
public sealed partial class LocalServerService
{
    ServiceProviderManager? store;

    /// <summary>
    /// Needs the tables loaded and must run once, since a second call would subscribe the handlers
    /// again and deliver a purchase twice.
    /// </summary>
    void InitIAP()
    {
        store = ServiceProviderManager.Instance;
        if (store is null)
            return;

        foreach (var product in gameData.productDataDictionary.Values)
            store.Products.AddProductData(product);

        store.Init();
        store.PurchaseSucceeded += OnPurchaseSucceeded;
        store.PurchaseFailed += OnPurchaseFailed;
        store.RestoreProductItem += OnRestoreProductItem;
    }

    /// <summary>Null once the store has the order, for its callback then replies; otherwise the reason to reply with.</summary>
    InventoryResult? PurchaseProductItem(string productID)
    {
        // The order is resolved before the store is called, so that no payment starts for a
        // product the tables do not explain.
        if (store is null || FindOrder(productID) is null)
            return InventoryResult.PurchaseFailed;

        store.Purchase(new PurchaseArgs { productID = productID });
        return null;
    }

    void OnPurchaseSucceeded(PurchaseArgs product)
    {
        // Deliver runs first, as an argument, so the goods are dealt with before the reply goes
        // out.
        if (FindOrder(product.productID) is { } order)
            ReplyOrder(order, Deliver(order), "");
    }

    void OnPurchaseFailed(PurchaseArgs product, string error)
    {
        if (FindOrder(product.productID) is { } order)
            ReplyOrder(order, InventoryResult.PurchaseFailed, error);
    }

    void OnRestoreProductItem(PurchaseArgs product)
    {
        if (FindOrder(product.productID) is { } order)
            Deliver(order);
    }

    /// <summary>What the product delivers; null, with an error, if the tables do not say.</summary>
    ProductDataRef? FindOrder(string productID)
    {
        var order = gameData.GetProductData(productID)?.itemRef;
        if (order is null)
            logger.Error("Invalid product ID {0}", productID);
        else if (!Enum.IsDefined(order.category))
            logger.Error("Unhandled orderType {0}", order.category);
        else
            return order;

        return null;
    }

    /// <summary>
    /// The last arm takes shop rows; an undefined category does not get this far, for FindOrder
    /// returns null for it.
    /// </summary>
    InventoryResult Deliver(ProductDataRef order) => order.category switch
    {
        ProductDataRef.Category.Avatar => LoadAddAvatarItem(order.itemID),
        ProductDataRef.Category.Trail => LoadAddTailItem(order.itemID),
        ProductDataRef.Category.Road => LoadAddRoadItem(order.itemID),
        _ => LocalAddShopItem(order.itemID),
    };

    void ReplyOrder(ProductDataRef order, InventoryResult result, string error)
    {
        // The error text travels only with the shop reply; the item reply has no place for it.
        if (AvatarKindOf(order) is { } kind)
            clientService.RaiseReplyBuyItemEvent(result, kind, order.itemID);
        else
            clientService.RaiseReplyBuyShopItemEvent(result, order.itemID, error);
    }

    static ItemType? AvatarKindOf(ProductDataRef order) => order.category switch
    {
        ProductDataRef.Category.Avatar => ItemType.Character,
        ProductDataRef.Category.Trail => ItemType.Trail,
        ProductDataRef.Category.Road => ItemType.Road,
        _ => null,
    };
}
