namespace Vorlane.Tovalin;

// Requests of the contract that mean nothing in-process: they change nothing and are never answered.
public sealed partial class LocalServerService
{
    public void SetUsername(string username) { }

    public void SetUserIcon(string icon) { }

    public void EndStoryLevel(LevelEndMessage message) { }

    public void StartEndlessLevel(string levelID) { }

    public void OpenGachabox(GachaboxType gachaboxType) { }

    public void OpenAdsGachabox() { }

    public void LocalOpenGachabox(GachaboxType gachaboxType, AdsResult result) { }

    public void AddLuckyPlateChange(int num) { }
}
