namespace Vorlane.Tovalin;

public sealed partial class EquipmentViewModel
{
    const float SettleSeconds = 0.1f;

    ICollectionView? collectionView;
    bool isListReset;

    public HorizontalScrollSnap? scrollSnap;

    /// <summary>
    /// The page that the scroller is asked to show. Always announced: a swipe may have left the page asked for last.
    /// </summary>
    public int ChangePage
    {
        get;
        set
        {
            field = value;
            NotifyPropertyChanged();
        }
    }

    /// <summary>The page at which the scroller has come to rest.</summary>
    public int ChangeEndPage
    {
        get => current.Index;
        set
        {
            if (value == current.Index || value < 0 || value >= EquipmentModels.Count)
                return;
            Show(EquipmentModels[value]);
            MarkCurrentSeen();
        }
    }

    /// <summary>The views of <see cref="EquipmentModels"/>, handed over by the screen's list.</summary>
    public ICollectionView? CollectionView
    {
        set
        {
            collectionView?.ViewChanged -= OnViewChanged;
            collectionView = value;
            collectionView?.ViewChanged += OnViewChanged;
        }
    }

    protected override void OnDestroy() => CollectionView = null;

    void RebuildList()
    {
        scrollSnap?.ClearPages();
        EquipmentModels.Clear();
        isListReset = true;
        var rows = GameDataSet.Instance.GetEquipmentItemDatas(CurSelectedType) ?? [];
        EquipmentModels.AddRange(rows.Select((row, index) => new EquipmentItemModel(row, index)));
        Show(EquipmentModels[0]);
    }

    // The scroller can take its pages as soon as their views exist.
    void OnViewChanged()
    {
        if (!isListReset)
            return;
        isListReset = false;
        ChangePage = 0;
        scrollSnap?.RebuildPages();
        scrollSnap?.ResetView();
    }
}
