/*
 * Counts the handlers on the client's reply events before and after rebuilding lists, buying a
 * piece and reloading the menu, because a subscription left behind would handle each reply twice.
 */
using System.Reflection;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class MenuSubscriptionTests
{
    [Fact]
    public void Reply_handlers_do_not_multiply_with_rebuilt_lists_purchases_or_visits_to_the_menu()
    {
        using var game = Driver.AtMainMenu();
        var first = Handlers();
        Assert.NotNull(first[nameof(ClientService.ReplyEquipmentUogradeEvent)]);

        game.OpenTab("Gear");
        game.ShowPiece("Arrow_Goose");
        game.OpenTab("Shop");
        game.PickOffer("Bow_Ash");
        game.Agree();
        Scenes.Load(MainMenuScene.Name);
        game.Step(2);
        game.WaitForMainMenu();

        Assert.Equal(first, Handlers());
    }

    /// <summary>
    /// An event declared without accessors keeps its delegate in a private field of the same name,
    /// which reflection reads. Null means no handlers.
    /// </summary>
    static Dictionary<string, int?> Handlers() => typeof(ClientService).GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        .Select(field => (field.Name, Event: field.GetValue(ClientService.Instance) as Delegate))
        .ToDictionary(reply => reply.Name, reply => reply.Event?.GetInvocationList().Length);
}
