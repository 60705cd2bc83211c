namespace Vorlane.Tovalin;

/// <summary>Shows objects only if their rewarded video is available. It checks each time it is enabled, and only then.</summary>
public sealed class ADButtonHide : Component
{
    public List<HideItem> hideItems = [];

    protected override void OnEnable()
    {
        foreach (var item in hideItems)
        {
            string adId = GameDataSet.Instance.GetAdvertisementItemData(item.ID)?.AdSceneID ?? item.ID;
            item.SetEnable(AdvertisementManager.Instance.IsRewardVideoAvailable(adId));
        }
    }

    public sealed class HideItem
    {
        public string ID = "";
        public List<SceneObject> hideList = [];

        public void SetEnable(bool enable) => hideList.ForEach(target => target.Active = enable);
    }
}
