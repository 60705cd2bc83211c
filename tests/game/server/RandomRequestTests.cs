/*
 * Sends 3000 random requests to a logged-in server and checks that the client's mirrors and the
 * save agree with the server's documents. Requests are found by reflection and Argument makes up a
 * value for each parameter, so a new method of IServerService takes part without a change here.
 * The mirrors are compared after every 200 requests, and the save once at the end, after a
 * restart.
 */
namespace Vorlane.Tovalin.Tests;

/// <summary>Every request of the contract, with sensible and senseless arguments, against the shipped tables.</summary>
public sealed class RandomRequestTests : ServerTest
{
    /// <summary>
    /// The fixed seed makes a failure repeatable. An added or removed draw shifts the choices after
    /// it, and so does a new method in the contract.
    /// </summary>
    readonly Random random = new(7);

    [Fact]
    public void MirrorsAndSaveFollowTheDocuments()
    {
        LogIn(clientMirrors: true);
        var requests = typeof(IServerService).GetMethods();
        for (int i = 1; i <= 3000; i++)
        {
            var request = Pick(requests);
            var target = random.Next(2) == 0 ? Queue : Server;
            request.Invoke(target, [.. request.GetParameters().Select(parameter => Argument(parameter.ParameterType))]);
            if (random.Next(3) == 0)
                Step();
            if (random.Next(20) == 0)
                Server.HandleRewarded(AdsResult.Finished, Pick(Enum.GetValues<AdCategory>()));
            if (i % 200 != 0)
                continue;

            // 15 rounds of 9 hours add up to more than five days, so the run also crosses changes
            // of day.
            WallClock.Advance(TimeSpan.FromHours(9));
            Server.BeginGame();
            AssertMirrorsMatch();
        }

        // Taken before the restart, as the text that the reloaded save has to match.
        string played = Documents();
        Restart();
        Host(EncryptionService.FromSettings());
        // Load returns true when it starts a new save, so false means that the played one was
        // accepted.
        Assert.False(DatabaseService.Instance.Load());
        Assert.Equal(played, Documents());
    }

    /// <summary>
    /// Chooses a value by the parameter's type. A type without an arm throws, so a new kind of
    /// parameter in the contract has to be added here.
    /// </summary>
    object? Argument(Type type)
    {
        var data = GameDataSet.Instance;
        var equipment = data.GetEquipmentItemDatas(Enum_EquipType.Bow) ?? [];
        IEnumerable<string>[] ids =
        [
            data.shopItemDataDictionary.Keys, data.characterItemDataDictionary.Keys, data.tailItemDataDictionary.Keys,
            data.freeGoldRewardsDictionary.Keys, equipment.Select(row => row.id), Enum.GetNames<SessionType>(), ["", "nothing"],
            [data.GetRandomBattleGachaBox()?.itemID ?? "", data.GetRandomBattleGachaBox()?.gachaBoxID ?? ""],
        ];
        var own = new RankItemData("fox", "Robin", random.Next(9), random.Next(900), true);
        // Enums come first because the other arms go by the type's name, which is different for
        // each enum.
        return type.Name switch
        {
            _ when type.IsEnum => Pick(Enum.GetValues(type).Cast<object>()),
            nameof(String) => Pick(Pick(ids)),
            nameof(Int32) => Pick([random.Next(-1, 5), random.Next(-500, 5000), Pick(State.DailyMissions.Keys)]),
            nameof(UInt32) => (uint)random.Next(),
            nameof(Boolean) => random.Next(4) == 0,
            nameof(DateTime) => Clock.Now,
            nameof(ShopItemData) => Pick([null, Pick(data.shopItemDataDictionary.Values)]),
            nameof(LuckyPlateItem) => Pick(data.luckyPlateDictionary.Values),
            nameof(NewGachaBoxConfig) =>
                new NewGachaBoxConfig { ItemRef = Pick(data.luckyPlateDictionary.Values).ItemRef, Count = 2 },
            nameof(RankDataMessage) => new RankDataMessage { localPlayerItem = own, rankDic = { [own.Rank] = own } },
            nameof(LevelEndMessage) =>
                new LevelEndMessage { valueDictionary = { [Pick(Enum.GetValues<KPIType>())] = random.Next(99) } },
            _ => throw new NotSupportedException(type.Name),
        };
    }

    /// <summary>
    /// The sequence must not be empty, or ElementAt throws. It is enumerated twice, for the count
    /// and for the element.
    /// </summary>
    T Pick<T>(IEnumerable<T> items) => items.ElementAt(random.Next(items.Count()));
}
