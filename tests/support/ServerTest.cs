/*
 * Runs a test against a server in the same process and compares what it pushes with the documents
 * it stores. LogIn has to come first: it spawns the services, attaches the recorder and the
 * mirrors, and only then begins the game, so that those are listening when BeginGame runs. After
 * that a test wraps a request in Answers or AssertRefused to check the reply, and calls
 * AssertMirrorsMatch to check that the pushed state has kept up with the stored one.
 */
using Newtonsoft.Json.Linq;

namespace Vorlane.Tovalin.Tests;

/// <summary>A test against the running in-process server, with mirrors fed by its pushes and a record of its answers.</summary>
public abstract class ServerTest : RunTest
{
    readonly List<string> answers = [];

    protected static LocalServerService Server => LocalServerService.Instance;

    protected static IServerService Queue => ClientService.Instance.ServerService;

    protected PlayerMessage Player { get; private set; } = new();

    protected InventoryMessage Inventory { get; private set; } = new();

    protected StateMessage State { get; private set; } = new();

    /// <summary>Does what the start scene and the login do. The game's own mirrors are fed by the login's own requests.</summary>
    protected void LogIn(bool clientMirrors = false)
    {
        Spawn(EncryptionService.FromSettings(), new ServiceProviderManager(), new TimeService());
        Spawn(new ServerManager { serverMode = ServerMode.LocalServer });
        NetworkCore.Instance.Init();

        var client = ClientService.Instance;
        // Attached before the first request, so the replies to the log-in are recorded too;
        // Answers clears them before it measures.
        RecordAnswers(client);
        if (clientMirrors)
        {
            _ = GlobalManager.Instance;
            (Player, Inventory, State) =
                (PlayerCharacter.Instance.PlayerMsg, BagManager.Instance.InventoryMsg, GameStateManager.Instance.StateMsg);
            foreach (Action request in (Action[])[Queue.GetInventoryData, Queue.GetPlayerData, Queue.GetStateData])
            {
                request();
                Step();
            }
        }
        else
        {
            // The assignment yields the new message and the handler binds to that very object, so
            // the property and the event share one mirror. Putting another message in the property
            // later would leave the pushes going to the old one.
            client.PushPlayerDataEvent += (Player = new()).Deserialize;
            client.PushInventoryDataEvent += (Inventory = new()).Deserialize;
            client.PushStateDataEvent += (State = new()).Deserialize;
        }

        Server.BeginGame();
    }

    /// <summary>What the action makes the server say, as in "Player, ReplyModifyMoney Success".</summary>
    protected string Answers(Action action)
    {
        // Drops what earlier steps recorded. Only answers raised before the action returns are
        // counted, so an action whose reply needs a Step must take that step itself. No answer at
        // all gives an empty string.
        answers.Clear();
        action();
        return string.Join(", ", answers);
    }

    /// <summary>Asserts that the request gets just this answer and leaves every document as it was.</summary>
    protected void AssertRefused(string answer, Action request)
    {
        // Kept as text, so that a later change to the same document objects cannot alter the copy.
        string before = Documents();
        Assert.Equal(answer, Answers(request));
        Assert.Equal(before, Documents());
    }

    protected static string Documents()
    {
        var store = DatabaseService.Instance;
        return JsonExtension.ToJson(new object[] { store.FindPlayer(), store.FindInventory(), store.FindState() });
    }

    protected void AssertMirrorsMatch()
    {
        var store = DatabaseService.Instance;
        // The names given here are removed from the server's side only, so the mirror must not
        // have them at all, or the comparison fails.
        AssertSame(store.FindPlayer(), Player, nameof(Tovalin.Player.LastLogin), nameof(Tovalin.Player.ClockSeen));
        AssertSame(store.FindInventory(), Inventory);
        AssertSame(store.FindState(), State, nameof(Tovalin.State.TutorialState), nameof(Tovalin.State.TutorialFlag));

        static void AssertSame(IDocument document, IMessage mirror, params string[] neverPushed)
        {
            var expected = JObject.FromObject(document);
            var actual = JObject.FromObject(mirror);
            Array.ForEach(neverPushed, name => expected.Remove(name));
            Assert.True(JToken.DeepEquals(expected, actual), $"Server:\n{expected}\nMirror:\n{actual}");
        }
    }

    void RecordAnswers(ClientService client)
    {
        // Goes through the public events by reflection, so a new one is recorded without a change
        // here.
        foreach (var answer in typeof(ClientService).GetEvents())
        {
            // PushPlayerDataEvent becomes "Player" and ReplyModifyMoneyEvent becomes
            // "ReplyModifyMoney".
            string name = answer.Name.Replace("Event", "").Replace("Push", "").Replace("Data", "");
            // Only the first enum among the event's values is added; an event without one is
            // recorded by its bare name.
            EventRecorder.Record(
                client, answer.Name, values => answers.Add(string.Join(' ', [name, .. values.OfType<Enum>().Take(1)])));
        }
    }
}
