using System.Diagnostics;

namespace Vorlane.Tovalin.Tests;

/// <summary>The test assembly's entry point: a process that saves numbered rounds until it is killed.</summary>
sealed class SaveWriter : RunTest
{
    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(SaveWriter).Assembly.Location, folder]) { RedirectStandardOutput = true })!;

    /// <summary>Stamps the three documents with the round and requests their writes.</summary>
    public static void Write(DatabaseService store, int round)
    {
        store.FindPlayer().BestScore = round;
        store.FindInventory().DailyRewardTargetItem.ItemAmount = round;
        store.FindState().LevelStarAmount = round;
        store.Update(store.FindPlayer(), store.FindInventory(), store.FindState());
    }

    public static (int Player, (int Inventory, int State) Others) Rounds(DatabaseService store) =>
        (store.FindPlayer().BestScore,
            (store.FindInventory().DailyRewardTargetItem.ItemAmount, store.FindState().LevelStarAmount));

    /// <summary>Prints each round once it is on disk.</summary>
    static void Main(string[] arguments)
    {
        Directory.Delete(new SaveWriter().DataFolder);
        var store = new DatabaseService(arguments[0], Host(EncryptionService.FromSettings()));
        store.Load();

        // Bounded, so that a test run that dies does not leave it writing for ever.
        for (int round = Rounds(store).Player + 1, last = round + 5000; round < last; round++)
        {
            Write(store, round);
            store.UpdateAll();
            Console.WriteLine(round);
        }
    }
}
