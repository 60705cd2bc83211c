/*
 * Checks how the cloud storage service sends changed documents, either as patches against the last
 * confirmed version or as whole uploads. The constructor logs in and then replaces the server's
 * network service with a recorder, so requests land in a queue and the tests give the replies
 * themselves. Sync starts a round and waits for its request; after it a test calls the matching
 * reply method, which decides what the next round sends.
 */
using System.Reflection;
using JsonDiffPatchDotNet;
using Newtonsoft.Json.Linq;

namespace Vorlane.Tovalin.Tests;

public sealed class CloudStorageTests : ServerTest
{
    readonly CloudStorageService cloud = new();
    readonly Queue<object?> sent;

    public CloudStorageTests()
    {
        Host(cloud);
        LogIn();
        DatabaseService.Instance.UpdateAll();
        // The proxy is a class derived from Recorder at run time, so the cast works, and Recorder
        // must not be sealed.
        var accounts = DispatchProxy.Create<IServerNetworkService, Recorder>();
        sent = ((Recorder)accounts).Sent;
        ClientNetworkService.Instance.ServerService = accounts;
    }

    static CloudDocumentPackage Current => DatabaseService.Instance.CreateDocumentPackage();

    [Fact]
    public void ConfirmedPatchesMergeBackToTheDocuments()
    {
        var remote = Current;
        cloud.Initialize(Current, SyncMode.Diff);
        // The second patch is made against what the first reply confirmed, so it fits only if the
        // remote copy has taken in the first.
        for (int round = 1; round <= 2; round++)
        {
            // The time differs in each round, so there is a change to send each time.
            Server.ModifyFreeGold(GameDataSet.Instance.freeGoldRewardsDictionary.Keys.First(), Clock.Now.AddHours(round));
            var patches = Sync<CloudPatchPackage>();

            Merge(remote.player, patches.player, Current.player);
            Merge(remote.state, patches.state, Current.state);
            Assert.Null(patches.inventory.diff);
            cloud.OnReplySyncCloudDocument(CloudStorageResult.Success);
        }

        static void Merge(CloudDocument remote, CloudPatch patch, CloudDocument local)
        {
            // Patch writes its JSON with the platform's line ends, while the hash is taken over
            // text with plain line feeds, so without the replacement the hashes would differ on
            // Windows.
            remote.data = new JsonDiffPatch().Patch(remote.data, patch.diff).Replace("\r\n", "\n");
            Assert.Equal(patch.hash, HashUtility.GetMD5Hash(remote.data));
            // Compared as JSON trees, since the layout of the text does not matter here.
            Assert.True(JToken.DeepEquals(JToken.Parse(local.data!), JToken.Parse(remote.data)));
        }
    }

    [Fact]
    public void NothingIsSentBeforeInitialisationOrWithoutAChange()
    {
        Assert.False(cloud.Sync());
        ExpectLog("CloudStorageService is not initialized.");

        cloud.enableDebug = true;
        cloud.Initialize(Current, SyncMode.Diff);
        cloud.Sync();
        // The log entry shows that the comparison has finished; before it, an empty queue could
        // simply mean not yet.
        Assert.True(SpinWait.SpinUntil(() => Logged.Any(entry => entry.Message.Contains("changed=False")), 10_000));
        Step();
        Assert.Empty(sent);
    }

    [Fact]
    public void ARefusedPatchLeadsToWholeUploadsWhichAreGivenUpAfterTheRetries()
    {
        // Starting from an empty package makes the documents differ, so there is a patch to
        // refuse.
        cloud.Initialize(new CloudDocumentPackage(), SyncMode.Diff);
        Sync<CloudPatchPackage>();
        cloud.OnReplySyncCloudDocument(CloudStorageResult.InvalidHash);
        // Uploading stays enabled before each of the three attempts and is switched off by the
        // third refusal.
        for (int failure = 1; failure <= 3; failure++)
        {
            Assert.True(cloud.EnableSync);
            Assert.Equal(JsonExtension.ToJson(Current), JsonExtension.ToJson(Sync<CloudDocumentPackage>()));
            cloud.OnReplyUploadCloudDocument(CloudStorageResult.InvalidHash);
        }

        Assert.False(cloud.EnableSync);
        ExpectLog("result=InvalidHash");
    }

    T Sync<T>()
    {
        Assert.True(cloud.Sync());
        // Steps are run while waiting, so that work which needs the game's update can go on. If
        // nothing comes within ten seconds, Dequeue throws on the empty queue.
        SpinWait.SpinUntil(() =>
        {
            Step();
            return sent.Count > 0;
        }, 10_000);
        // The request goes through BSON and back, so the test sees what would survive sending and
        // not the sender's own object.
        return JsonExtension.FromBson<T>(JsonExtension.ToBson(Assert.IsType<T>(sent.Dequeue())))!;
    }

    /// <summary>Stands where the account server would, and keeps each request's argument.</summary>
    public class Recorder : DispatchProxy
    {
        public Queue<object?> Sent { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            Sent.Enqueue(args?[0]);
            return null;
        }
    }
}
