namespace Vorlane.CommonComponent;

/// <summary>What a phone tells about where an application may keep files.</summary>
public interface IAndroidStorage
{
    string ExternalStorageDirectory { get; }

    string PackageName { get; }
}

/// <summary>Finds the data folder, also on a phone whose engine reports none.</summary>
public static class PathTool
{
    static readonly RunLocal<string> persistentDataPath = new(() => Application.DataFolder is { Length: > 0 } folder
        ? folder
        : AskAndroid(storage => $"{storage.ExternalStorageDirectory}/Android/data/{storage.PackageName}/files"));

    public static string GetPersistentDataPath() => persistentDataPath.Value;

    public static string GetPackageName() => AskAndroid(storage => storage.PackageName);

    static string AskAndroid(Func<IAndroidStorage, string> question)
    {
        try
        {
            return question(Run.Current.Service<IAndroidStorage>() ?? throw new PlatformNotSupportedException("Not on Android."));
        }
        catch (Exception exception)
        {
            Engine.Log.Info(exception.ToString());
            return "";
        }
    }
}
