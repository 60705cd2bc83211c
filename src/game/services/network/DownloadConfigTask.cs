/*
 * Downloads the server configuration as JSON and stores it in MasterServer.currentConfig, from
 * which GameLogin chooses online or offline play. StartTask launches the Download routine, which
 * waits for the request and replaces the configuration only if Parse returns one.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>Fetches the server configuration from the content host. It finishes whether or not that succeeds.</summary>
public sealed class DownloadConfigTask : StartupTask
{
    static readonly ILogger logger = new EngineLogger(typeof(DownloadConfigTask));

    public string configUri = "config/serverConfig.json";

    public override void StartTask() => StartRoutine(Download());

    static MasterServer.Config? Parse(string json)
    {
        // A parse error becomes null here, so the routine still reaches Finish instead of ending
        // on the exception.
        try
        {
            return JsonExtension.FromJson<MasterServer.Config>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    IEnumerator<Wait> Download()
    {
        var url = $"{MasterServer.Instance?.cdnUrl}/{configUri}";
        logger.Info("Download config from {0}", url);
        var request = Own(Http.Get(url));
        yield return Wait.For(request);

        if (request.Error is not null)
        {
            logger.Warn("Failed to download config.");
        }
        else if (Parse(request.Text) is { } config)
        {
            logger.Info("Download config success. config={0}", JsonExtension.ToJson(config));
            MasterServer.Instance?.currentConfig = config;
        }
        else
        {
            logger.Warn("Invalid config.");
        }

        // After a failure the earlier configuration stays in force; MasterServer's initial one has
        // the game server disabled.
        Finish();
    }
}
