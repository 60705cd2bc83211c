/*
 * Checks how a NetworkMessageHandlers table treats a second handler for the same message number,
 * by registration and by merging.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class NetworkMessageHandlersTests : RunTest
{
    [Fact]
    public void RegisteringReplacesAHandlerButMergingAndNullDoNot()
    {
        NetworkMessageDelegate first = _ => { }, second = _ => { };
        NetworkMessageHandlers table = new(), other = new();
        other.RegisterHandler(1, first);
        other.RegisterHandler(2, first);

        table.RegisterHandler(2, first);
        table.RegisterHandler(2, second);
        table.RegisterHandler(2, null);
        // Merging stops at the duplicate 2, but handler 1 was already taken over and stays.
        Assert.Throws<ArgumentException>(() => table.AddHandlers(other));

        Assert.Equal((first, second, null), (table.GetHandler(1), table.GetHandler(2), table.GetHandler(3)));
        ExpectLog("Handler is null");
    }
}
