using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Vorlane.Tovalin.Tests;

/// <summary>A real UDP peer on the loopback address that says only what a test tells it to.</summary>
public sealed class ScriptedServer : IDisposable
{
    readonly MessageCodec codec = new();
    readonly NetManager manager;

    public ScriptedServer()
    {
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.NetworkReceiveEvent += (_, reader, _, method) =>
            OnReceive(new NetBuffer(reader.GetRemainingBytesSpan()), method);
        manager = new NetManager(listener) { AutoRecycle = true, IPv6Enabled = false, DisconnectTimeout = 60_000 };
        Assert.True(manager.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0));
    }

    public int Port => manager.LocalPort;

    public bool Refuses { get; set; }

    /// <summary>The decoded requests, each with its read position after the id.</summary>
    public Queue<(ushort Id, NetBuffer Payload)> Received { get; } = [];

    /// <summary>Lets both ends talk in real time. Game time stands still, so a slow machine trips no time-out.</summary>
    public void Exchange(Func<bool> until)
    {
        var waited = Stopwatch.StartNew();
        while (!until())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 20, "The peers did not get there in time.");
            Thread.Sleep(2);
            manager.PollEvents();
            NetworkCore.Instance.GetMessage();
        }
    }

    public void Send(ushort id, Action<NetBuffer>? writePayload = null)
    {
        var message = new NetBuffer();
        message.Write(id);
        writePayload?.Invoke(message);
        codec.EncodeMessage(message);
        SendRaw(message.Bytes);
    }

    public void SendRaw(ReadOnlySpan<byte> datagram) => manager.SendToAll(datagram, DeliveryMethod.ReliableOrdered);

    public void DropClient() => manager.DisconnectAll();

    public void Dispose() => manager.Stop();

    void OnConnectionRequest(ConnectionRequest request)
    {
        if (Refuses)
            request.Reject();
        else
            request.AcceptIfKey(NetworkCore.NetworkID);
    }

    void OnReceive(NetBuffer message, DeliveryMethod method)
    {
        Assert.Equal(DeliveryMethod.ReliableOrdered, method);
        codec.DecodeMessage(message);
        Received.Enqueue((message.ReadUInt16(), message));
    }
}
