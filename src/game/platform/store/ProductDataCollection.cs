/*
 * Keeps the products by id for the store classes. A lookup that misses logs a warning and returns
 * null, which callers must handle.
 */
namespace Vorlane.Tovalin;

/// <summary>The products on sale, by product id.</summary>
public sealed class ProductDataCollection
{
    readonly Dictionary<string, ProductData> products = [];

    public IReadOnlyDictionary<string, ProductData> Products => products;

    public void AddProductData(ProductData data)
    {
        // The null test comes first because a dictionary throws on a null key. For a repeated id
        // the earlier product stays.
        if (data.productID is null || !products.TryAdd(data.productID, data))
            Log.Error($"Missing or repeated product ID {data.productID}");
    }

    public ProductData? GetProductDataByProductID(string productID) => products.GetValueOrDefault(productID) ?? Miss(productID);

    /// <summary>
    /// Scans the values, since the dictionary is keyed by the other id.
    /// </summary>
    public ProductData? GetProductDataByIOSProductID(string productIOSID) =>
        products.Values.FirstOrDefault(product => product.appleAppStoreID == productIOSID) ?? Miss(productIOSID);

    static ProductData? Miss(string id)
    {
        Log.Warning($"Invalid product ID {id}");
        return null;
    }
}
