using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>Hands the tables of the bundles to the table loader, one a frame. It must run before the login reads them.</summary>
public sealed class DataPreloadTask : CriticalTask
{
    public List<DataItem> dataList = [];

    public override void StartTask() => StartRoutine(Preload());

    static bool TryLoad(DataItem item)
    {
        var bundlePath = $"{DataManager.BaseDirectory}/{item.path}";
        var slash = bundlePath.LastIndexOf('/');
        var asset = BundleLoader.Instance.LoadText(bundlePath[..slash].ToLowerInvariant(), bundlePath[(slash + 1)..]);
        if (asset is null || Type.GetType(item.typeName) is not { } type)
            return false;

        try
        {
            DataManager.Instance.PreLoad(item.path, type, asset);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    IEnumerator<Wait> Preload()
    {
        foreach (var (index, item) in dataList.Index())
        {
            if (!TryLoad(item))
            {
                Log.Error($"Failed to load data {item.path}");
                ShowFailure(DataErrorTitle, "游戏资源读取错误！");
            }

            Progress = (float)index / dataList.Count;
            yield return Wait.Frame;
        }

        Finish();
    }

    /// <param name="path">Such as "Common/Level".</param>
    /// <param name="typeName">The full name of the table's type.</param>
    public sealed record DataItem(string path, string typeName);
}
