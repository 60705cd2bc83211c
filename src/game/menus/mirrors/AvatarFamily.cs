namespace Vorlane.Tovalin;

/// <summary>The models of all avatars, all trails or all roads, joined to the owned items as the inventory brings them.</summary>
sealed class AvatarFamily()
{
    public AvatarFamily(Dictionary<string, CharacterItemData> rows) : this()
    {
        foreach (var (id, row) in rows)
        {
            var model = new AvatarItemModel(row);
            Models.Add(model);
            ByID.Add(id, model);
            if (!ByGrade.TryGetValue(row.Grade, out var group))
                ByGrade.Add(row.Grade, group = new AvatarGradeItemModel(row.Grade));
            group.AvatarItemList.Add(model);
        }
    }

    /// <summary>In table order.</summary>
    public List<AvatarItemModel> Models { get; } = [];

    public Dictionary<string, AvatarItemModel> ByID { get; } = [];

    /// <summary>In the order in which the grades first occur in the table.</summary>
    public Dictionary<CharacterGrade, AvatarGradeItemModel> ByGrade { get; } = [];

    /// <summary>The model that was equipped last. An empty selection clears the flags but leaves this.</summary>
    public AvatarItemModel? Equipped { get; private set; }

    public void Equip(string itemID)
    {
        foreach (var model in Models)
        {
            model.IsEquiped = model.IsOwn && model.CharacterItem.ItemID == itemID;
            if (model.IsEquiped)
                Equipped = model;
        }
    }

    /// <summary>Joins each added owned item to its model. Other changes, and items without a model, change nothing.</summary>
    public void Join(NotifyCollectionChangedEventArgs change)
    {
        foreach (var (_, item) in change.Added<string, CharacterItem>())
            ByID.GetValueOrDefault(item.ItemID)?.SetAvaterItemMsg(item);
    }
}
