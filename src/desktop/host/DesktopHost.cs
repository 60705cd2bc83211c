using System.Security.Cryptography;
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Puts the devices together and plays one run in a window.</summary>
public static class DesktopHost
{
    /// <param name="content">The game's own unless given.</param>
    /// <param name="afterTurn">Called after each turn of the main loop.</param>
    /// <returns>The process's exit code.</returns>
    public static int Play(string? dataDir, Launch launch, ContentCatalog? content = null, Action? afterTurn = null)
    {
        try
        {
            content ??= GameContent.Create();
            launch.SceneIn(content);

            // Before the data folder is touched, so that settings which cannot key the save leave it as it was.
            var settings = Launch.ReadSettings();
            using var folder = DataFolder.Claim(dataDir ?? DataFolder.PerUser);
            return Play(folder, settings, content, launch, afterTurn);
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static int Play(DataFolder folder, Dictionary<string, string> settings, ContentCatalog content, Launch launch, Action? afterTurn)
    {
        var log = new GameLog(folder.Path);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);
        try
        {
            using var signals = new QuitSignals();
            using var window = GameWindow.Open();
            using var speaker = Speaker.TryOpen();
            using var run = new Run(new RunOptions
            {
                DataFolder = folder.Path,
                Content = content,
                Settings = settings,
                Seed = RandomNumberGenerator.GetInt32(int.MaxValue),
                Log = log.Write,
                SystemLanguage = SystemLocale.Language,
            });
            Log.Info($"Tovalin {Application.Version} starts; seed {run.Options.Seed}; {window.Graphics.Renderer}");

            if (VectorFileOf("Logo_Emblem") is { } icon)
                window.SetIcon(icon);
            UiPainter.Prepare();
            run.Provide<IClipboard>(new SystemClipboard());
            run.Provide<IImageCodec>(new SkiaImageCodec());
            if (speaker is null)
                Log.Warning("There is no audio device, so the game plays silently");
            else
                run.Provide<IAudioOutput>(speaker.Mixer);

            launch.Begin(run);
            using var loop = new MainLoop(run, window, speaker);
            while (!signals.Received)
            {
                bool open = loop.Turn();
                afterTurn?.Invoke();

                // The game may hold a closed window open until the player has read what it must say first.
                if ((!open || run.QuitRequested) && run.MayQuit())
                    break;
                if (!open)
                    loop.KeepOpen();
            }

            run.Quit();
            Log.Info($"Tovalin has quit{(run.ExitCode == 0 ? "" : $" with exit code {run.ExitCode}")}");
            return run.ExitCode;
        }
        catch (Exception crash) when (crash is not StartupException)
        {
            log.WriteCrash(crash);
            return 1;
        }
    }

    static string? VectorFileOf(string sprite) => Resources.LoadSprite(sprite)?.VectorFile;
}
