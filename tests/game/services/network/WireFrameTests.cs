/*
 * Checks the client's wire format in both directions against tables of expected frames. For
 * requests, a proxy method is called by reflection and the bytes the peer receives are compared
 * with a frame built here from the table's row. For answers, the peer sends such a frame and the
 * matching event must be raised with the same values. Both routes share WriteArguments, and the
 * constructor must have connected the client before either can run.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class WireFrameTests : NetworkTest
{
    public WireFrameTests()
    {
        Network.Init("127.0.0.1", Peer.Port);
        Network.Start();
        Network.Connect();
        AwaitLink(ConnectionStatus.Connected);
    }

    [Fact]
    public void EveryGameRequestHasItsFrame() =>
        AssertRequests(new ServerServiceProxy(Network.RequireClient()), Frames.GameRequests, Sample);

    [Fact]
    public void EveryAccountRequestHasItsFrame() =>
        AssertRequests(new ServerNetworkServiceProxy(Network.RequireClient()), Frames.AccountRequests, Sample);

    /// <summary>An absent text is still the text's single length, and an absent object the object's empty length.</summary>
    [Fact]
    public void AnAbsentArgumentKeepsTheEncodingOfItsType()
    {
        new ServerServiceProxy(Network.RequireClient()).AddLocalPlayerScore(null!, 9);
        var frame = AwaitRequest(ServerServiceMsgType.AddLocalPlayerScore);
        // Reading starts behind the frame id: the null text comes back as an empty one, then the
        // 9, and no bits remain, so nothing extra was written for the null.
        Assert.Equal(("", 9, 0), (frame.ReadText(), frame.ReadInt32(), frame.RemainingBits));

        AssertRequests(new ServerServiceProxy(Network.RequireClient()), Frames.GameRequests, Absent);
        AssertRequests(new ServerNetworkServiceProxy(Network.RequireClient()), Frames.AccountRequests, Absent);
    }

    [Fact]
    public void EveryGameAnswerRaisesItsEvent()
    {
        ClientService.Instance.RegisterHandlers();
        AssertAnswers(ClientService.Instance, Frames.GameAnswers);
    }

    [Fact]
    public void EveryAccountAnswerRaisesItsEvent()
    {
        ClientNetworkService.Instance.RegisterHandlers();
        AssertAnswers(ClientNetworkService.Instance, Frames.AccountAnswers);
    }

    [Fact]
    public void GarbageIsDroppedAndThePumpGoesOn()
    {
        List<int> versions = [];
        var accounts = ClientNetworkService.Instance;
        accounts.RegisterHandlers();
        accounts.ReplyGetServerVersionEvent += versions.Add;
        // RegisterHandlers alone is not relied on here: the endpoint's handlers are added to the
        // network's table, so that the replies below can reach the event.
        Network.Handlers.AddHandlers(accounts.Handlers);

        // The fixed seed makes each run send the same 200 datagrams, each 1 to 59 bytes long
        // because the upper bound of Next is exclusive.
        var random = new Random(7);
        for (int i = 0; i < 200; i++)
        {
            var noise = new byte[random.Next(1, 60)];
            random.NextBytes(noise);
            Peer.SendRaw(noise);
        }

        Peer.Send(4660);
        // One byte is too short for the int that the event carries, so this reply must raise
        // nothing. The complete reply after it proves that the client still reads, which leaves 5
        // as the single version heard.
        Answer(ClientNetworkServiceMsgType.ReplyGetServerVersion, (byte)1);
        Answer(ClientNetworkServiceMsgType.ReplyGetServerVersion, 5);

        Assert.Equal([5], versions);
        ExpectLog("Dropped a malformed datagram");
    }

    /// <summary>A value that differs from its neighbours, so that two swapped arguments show.</summary>
    static object Sample(Type type, int position) => type switch
    {
        { IsEnum: true } => Enum.ToObject(type, position + 1),
        _ when type == typeof(string) => $"text {position}",
        _ when type == typeof(bool) => position % 2 == 0,
        _ when type == typeof(DateTime) => new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc),
        _ when type == typeof(NetBuffer) => Wire.FromHex("C0FFEE"),
        { IsPrimitive: true } => Convert.ChangeType(100 + position, type),
        _ => Activator.CreateInstance(type) ?? throw new InvalidOperationException(),
    };

    /// <summary>A text or an object left out, and a sample of every other type.</summary>
    static object? Absent(Type type, int position) => type.IsValueType ? Sample(type, position) : null;

    static void WriteArguments(NetBuffer frame, string[] kinds, object?[] arguments)
    {
        // Zip stops at the shorter sequence, so without this check a row with too few or too many
        // kinds would pass its surplus by unnoticed.
        Assert.Equal(kinds.Length, arguments.Length);
        foreach (var (kind, value) in kinds.Zip(arguments))
        {
            // The table's kind, not the value's own type, picks the encoding. A kind without a
            // case of its own is written as an object, which also takes null.
            Action write = kind switch
            {
                "int32" => () => frame.Write(Convert.ToInt32(value)),
                "uint32" => () => frame.Write((uint)value!),
                "int64" => () => frame.Write((long)value!),
                "bit" => () => frame.Write((bool)value!),
                "string" => () => frame.Write((string?)value),
                "date" => () => frame.Write((DateTime)value!),
                "document" => () => frame.Write(((NetBuffer)value!).Bytes),
                _ => () => frame.WriteObject(value),
            };
            write();
        }
    }

    /// <summary>
    /// Turns a call into comparable text. A document is replaced by its bytes, so that two buffers
    /// match by content and not by reference.
    /// </summary>
    static string Describe(string name, object[] arguments) => name + JsonExtension.ToJson(
        arguments.Select(value => value is NetBuffer document ? document.ReadBytes(document.RemainingBits / 8) : value));

    void AssertRequests(object proxy, string table, Func<Type, int, object?> sample)
    {
        foreach (var (name, id, kinds) in Frames.Parse(table))
        {
            // Single fails on a missing method and on an overloaded one, so a row's name must
            // belong to exactly one public method of the proxy.
            var method = Assert.Single(proxy.GetType().GetMethods(), candidate => candidate.Name == name);
            // Positions count from zero and feed the sample: an int in first place becomes 100 and
            // a bool in second place becomes false.
            object?[] arguments = [.. method.GetParameters().Select(p => sample(p.ParameterType, p.Position))];
            // The expected frame is the id followed by the arguments, written without the proxy,
            // so a mistake in the proxy cannot hide in both sides.
            var expected = Wire.Of(buffer => buffer.Write(id));
            WriteArguments(expected, kinds, arguments);

            method.Invoke(proxy, arguments);
            Peer.Exchange(() => Peer.Received.Count > 0);

            var frame = Peer.Received.Dequeue().Payload;
            // The name is on both sides so that a failure shows which row broke.
            Assert.Equal((name, Convert.ToHexString(expected.Bytes)), (name, Convert.ToHexString(frame.Bytes)));
        }
    }

    void AssertAnswers(ServiceEndpoint endpoint, string table)
    {
        List<string> sent = [], raised = [];
        Network.Handlers.AddHandlers(endpoint.Handlers);
        foreach (var (name, id, kinds) in Frames.Parse(table))
        {
            // The recorder returns the event's parameter types, from which the arguments are made,
            // and its callback notes each raise in order of arrival.
            var types = EventRecorder.Record(endpoint, $"{name}Event", values => raised.Add(Describe(name, values)));
            object[] arguments = [.. types.Select(Sample)];
            Peer.Send(id, frame => WriteArguments(frame, kinds, arguments));
            sent.Add(Describe(name, arguments));
        }

        // The marker that this sends comes after all the answers, so once it is handled the
        // earlier frames have been read and the lists can be compared.
        AwaitDelivery();
        // Whole lists are compared, so a missing, doubled, reordered or altered event fails.
        Assert.Equal(sent, raised);
    }
}
