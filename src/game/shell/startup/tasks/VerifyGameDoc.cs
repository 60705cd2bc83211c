namespace Vorlane.Tovalin;

/// <summary>Stops the start-up when the save was written by a newer game, which the server would replace by a new one.</summary>
public sealed class VerifyGameDoc : CriticalTask
{
    public override void StartTask()
    {
        var path = $"{Application.DataFolder}/{DatabaseService.VersionFileName}";
        var saved = EncryptionService.Instance is { } encryption && SaveHelper.IsIntact(path, encryption)
            ? SaveHelper.Load<Version>(path, encryption)?.saveVersion
            : null;
        if (string.CompareOrdinal(saved, Version.CurrentVersion) <= 0)
        {
            Finish();
            return;
        }

        Log.Info($"Invalid save version {saved}, path = {path}");
        ShowFailure("版本错误", "游戏低版本不能使用高版本存档！");
    }
}
