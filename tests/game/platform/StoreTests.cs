/*
 * Checks purchases, prices and quitting in ServiceProviderManager, which OpenStore hosts and
 * initialises anew for each test.
 */
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

public sealed class StoreTests : RunTest
{
    [Fact]
    public void EveryPurchaseOfAFrameIsAnsweredOnceInTheNext()
    {
        var store = OpenStore();
        PurchaseArgs[] asked = [new() { productID = "a" }, new() { productID = "b" }];
        List<PurchaseArgs> bought = [];
        store.PurchaseSucceeded += bought.Add;

        // Both purchases fall in one frame, so neither may replace the other. The answers wait for
        // the next step, and the step after that must not give them again.
        Array.ForEach(asked, store.Purchase);
        Assert.Empty(bought);
        Step();
        Assert.Equal(asked, bought);
        Step();
        Assert.Equal(asked, bought);
    }

    [Fact]
    public void APriceIsThatOfTheFirstProductWithTheId()
    {
        var store = OpenStore();
        store.Products.AddProductData(new() { productID = "a", defaultPrice = 2 });
        store.Products.AddProductData(new() { productID = "a", defaultPrice = 3 });

        // Adding a second product with the same ID is logged and its price of 3 is ignored. An
        // unknown ID gives an empty price.
        ExpectLog("product ID a");
        Assert.Equal(("$ 2.00", ""), (store.GetLocalizedPriceString("a"), store.GetLocalizedPriceString("b")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDesktopAsksBeforeItQuits(bool onDesktop)
    {
        // With the phone services installed, ExitGame raises the event and does not quit; without
        // them it requests the quit at once.
        if (onDesktop)
            PhoneServices.Install(Run);
        var store = OpenStore();
        bool asked = false;
        store.OnShowGameExitComplete += () => asked = true;

        store.ExitGame();
        Assert.Equal((onDesktop, !onDesktop), (asked, Run.QuitRequested));
    }

    static ServiceProviderManager OpenStore()
    {
        var store = Host(new ServiceProviderManager());
        store.Init();
        return store;
    }
}
