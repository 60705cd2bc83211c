/*
 * Follows one target type through two pieces that are shown, hidden and destroyed, and reads the
 * horizontal position that the manager gives after each change.
 */
using Vorlane.Tovalin.Content;
using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin.Tests;

public sealed class FlyTargetTests : UiTest
{
    [Fact]
    public void TheTargetIsThePieceShownLastAndNeverMissing()
    {
        var bar = At(0, 0, 20, 20).FlyTarget(TargetType.GoldReward);
        var shop = At(100, 0, 20, 20).FlyTarget(TargetType.GoldReward).Hidden();
        Show(bar, shop);
        var manager = Flights.Layer().Spawn().Require<UIItemFlyManager>();
        // The middle of the bar: 0 plus half of 20. The shop gives 100 + 10 = 110.
        Assert.Equal(10, TargetX());

        shop.Active = true;
        Assert.Equal(110, TargetX());
        shop.Active = false;
        Assert.Equal(10, TargetX());

        bar.Parent?.DestroyNow();
        // Without a piece the middle of the screen stands in.
        Assert.Equal(Screen.Center.X, TargetX());
        Assert.Null(manager.GetTarget(TargetType.None));

        float? TargetX() => manager.GetTarget(TargetType.GoldReward)?.Position.X;
    }
}
