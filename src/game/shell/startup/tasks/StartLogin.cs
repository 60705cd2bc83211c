namespace Vorlane.Tovalin;

/// <summary>The offline login: brings up the in-process server and fills the client's mirrors, one step a frame.</summary>
public sealed class StartLogin : StartupTask
{
    public override void StartTask() => StartRoutine(LogIn());

    /// <summary>After the network core is initialised: makes the mirrors and asks for the documents, one step a frame.</summary>
    internal static IEnumerator<Wait> RequestDocuments()
    {
        yield return Wait.Frame;

        // The first use makes the mirrors that receive the answers.
        _ = GlobalManager.Instance;
        yield return Wait.Frame;

        var server = ClientService.Instance.ServerService;
        server.GetInventoryData();
        yield return Wait.Frame;

        server.GetPlayerData();
        yield return Wait.Frame;

        server.GetStateData();
        yield return Wait.Frame;
    }

    IEnumerator<Wait> LogIn()
    {
        NetworkCore.Instance.Init();
        yield return Wait.For(RequestDocuments());

        LocalServerService.Instance.BeginGame();
        Finish();
    }
}
