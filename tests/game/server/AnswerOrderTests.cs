/*
 * Sends requests of the server interface by name through the queue and compares the answers with
 * an expected text. Requests supplies pairs of a method name and the answers in order; the test
 * method picks arguments for that name and invokes the method by reflection. Answers runs an
 * action and gives what was answered meanwhile as one text, so a single string comparison covers
 * which answers came, how they ended and in what order.
 */
namespace Vorlane.Tovalin.Tests;

/// <summary>Each request's pushes and replies, in the order its rules give, for the requests that no theme test follows.</summary>
public sealed class AnswerOrderTests : ServerTest
{
    /// <summary>
    /// The login happens here, before the test method collects anything, so its own answers do not
    /// mix with those of the request under test.
    /// </summary>
    public AnswerOrderTests()
    {
        RuleTables.Load();
        LogIn();
    }

    /// <summary>
    /// The second text lists the pushed documents first and the reply last, separated by commas,
    /// with the result after the reply's name. An empty text is an expectation too: the request
    /// must stay silent. Names are compared as they are sent, including those that begin with Relay
    /// or Replay, so a renamed reply must be changed here as well. The nameof expressions keep the
    /// request names in step with the interface.
    /// </summary>
    public static TheoryData<string, string> Requests => new()
    {
        { nameof(IServerService.CreateAccount), "ReplyCreateAccount Success" },
        { nameof(IServerService.Login), "ReplyLogin Success" },
        { nameof(IServerService.SetUsername), "" },
        { nameof(IServerService.GetInventoryData), "Inventory" },
        { nameof(IServerService.SelectCharacter), "ReplySelectCharacter InvalidInstanceID" },
        { nameof(IServerService.StartStoryLevel), "Player, State, ReplyStartStoryLevel Success" },
        { nameof(IServerService.EndStoryLevel), "" },
        { nameof(IServerService.StartEndlessLevel), "" },
        { nameof(IServerService.EndEndlessLevel), "State, Player, ReplyEndEndlessLevel Success" },
        { nameof(IServerService.ReviveCharacter), "Player, State, ReplyReviveCharacter Success" },
        { nameof(IServerService.OpenGachabox), "" },
        { nameof(IServerService.GetFreeGachaboxCountdown), "ReplyGetFreeGachaboxCountdown Success" },
        { nameof(IServerService.OpenAdsGachabox), "" },
        { nameof(IServerService.ClaimAdsGachaboxReward), "" },
        { nameof(IServerService.SetTutorialFlag), "ReplySetTutorialFlag Success" },
        { nameof(IServerService.GetTutorialState), "ReplyGetTutorialState" },
        { nameof(IServerService.GetTutorialFlag), "ReplyGetTutorialFlag" },
        { nameof(IServerService.ModifyLevelState), "State" },
        { nameof(IServerService.ModifyLevelStateDetail), "State" },
        { nameof(IServerService.ModifyUnlockLevel), "State" },
        { nameof(IServerService.AddLocalPlayerScore), "Inventory" },
        { nameof(IServerService.AddPlayerEmpircle), "Player, ReplyAddPlayerEmpircle" },
        { nameof(IServerService.ModifyPlayerEquipment), "Player, ReplayModifyPlayerEquipment Success" },
        { nameof(IServerService.FetchFreeGachaBox), "Player, ReplyFetchFreeGachaBox Success" },
        { nameof(IServerService.FetchDayBattleGachaBox), "Player, ReplyFetchDayBattleGachaBox Success" },
        { nameof(IServerService.ModifyEquipment), "Inventory, ReplyModifyEquipment Success" },
        { nameof(IServerService.RefreshGachaBox), "Player, ReplyRefreshGachaBox" },
        { nameof(IServerService.AddBattleGachaBox), "State" },
        { nameof(IServerService.AddLuckyPlateChange), "" },
        { nameof(IServerService.DelLuckyPlateChange), "Player, ReplyModifyLuckyPlate Del" },
        { nameof(IServerService.RefreshLuckyPlateDate), "Player, ReplyModifyLuckyPlate Del" },

        // A restarted ladder is pushed at once, so that the screen that asked for it does not show the old one.
        { nameof(IServerService.ResetDayReward), "Player, ReplyModifyDayReward Reset" },
        { nameof(IServerService.RefreshRank), "State, Player" },
        { nameof(IServerService.PurchaseEquipment), "Inventory, RelayPurchaseEquipment Success" },
    };

    /// <summary>
    /// Each row runs as a test of its own on a newly built and logged-in player, so no request sees
    /// what another one changed. SelectCharacter, for instance, is asked for an instance called own
    /// and is expected to answer InvalidInstanceID.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public void ARequestAnswersInTheOrderOfItsRules(string request, string expected)
    {
        // For RefreshRank the same item serves as the local player's entry and as the one in the
        // ranking, where its key 2 matches the 2 given here.
        var own = new RankItemData("fox", "Robin", 2, 50, true);
        // Reflection checks the arguments only when the call is made: their number must be exact,
        // and a boxed int is not turned into a uint, hence 5u. Requests without parameters fall to
        // the last arm and get an empty array. A new row whose method takes parameters therefore
        // needs an arm here, or Invoke throws before any answer is compared.
        object?[] arguments = request switch
        {
            nameof(IServerService.CreateAccount) or nameof(IServerService.Login) => ["robin", "secret"],
            nameof(IServerService.SetUsername) or nameof(IServerService.StartEndlessLevel) => ["x"],
            nameof(IServerService.SelectCharacter) => [ItemType.Character, "own"],
            nameof(IServerService.StartStoryLevel) or nameof(IServerService.ModifyLevelState) => [1],
            nameof(IServerService.EndStoryLevel) or nameof(IServerService.EndEndlessLevel) =>
                [new LevelEndMessage { valueDictionary = { [KPIType.Score] = 40 } }],
            nameof(IServerService.ReviveCharacter) => [false],
            nameof(IServerService.OpenGachabox) or nameof(IServerService.GetFreeGachaboxCountdown) => [GachaboxType.Normal],
            nameof(IServerService.SetTutorialFlag) => [5u],
            nameof(IServerService.ModifyLevelStateDetail) => [2, true, true, 3],
            nameof(IServerService.ModifyUnlockLevel) or nameof(IServerService.AddPlayerEmpircle) => [2],
            nameof(IServerService.AddLocalPlayerScore) => ["Amateur", 40],
            nameof(IServerService.ModifyPlayerEquipment) => [Enum_EquipType.Arrow, "bow"],
            nameof(IServerService.ModifyEquipment) => ["bow", true, 2],
            nameof(IServerService.AddBattleGachaBox) => [1, "wood", Clock.Now],
            nameof(IServerService.AddLuckyPlateChange) or nameof(IServerService.DelLuckyPlateChange) => [1],
            nameof(IServerService.RefreshRank) => [new RankDataMessage { localPlayerItem = own, rankDic = { [2] = own } }],
            nameof(IServerService.PurchaseEquipment) => ["bow"],
            _ => [],
        };

        // Through the queue, as the screens ask: nothing is answered before the server manager's next update.
        Assert.Equal("", Answers(() => typeof(IServerService).GetMethod(request)!.Invoke(Queue, arguments)));
        // One step must be enough for the request and its answers. For StartStoryLevel with level
        // 1 the text is "Player, State, ReplyStartStoryLevel Success"; State before Player would
        // fail just as a missing push does.
        Assert.Equal(expected, Answers(() => Step()));
    }
}
