namespace Vorlane.Tovalin;

/// <summary>The avatars, trails or roads of one grade.</summary>
public sealed class AvatarGradeItemModel : BindableObject
{
    CharacterGradeItemData? nestData;

    public AvatarGradeItemModel(CharacterGrade grade = CharacterGrade.A) => SetGradeLevel(grade);

    public string GradeName => nestData?.ItemName ?? "";

    public string GradeBgName => nestData?.ItemBgName ?? "";

    /// <summary>Owned against total, as the avatar screen last counted them.</summary>
    public string CollectAmount { get; set => SetProperty(ref field, value); } = "";

    public ObservableList<AvatarItemModel> AvatarItemList { get; set => SetProperty(ref field, value); } = [];

    public void SetGradeLevel(CharacterGrade grade) => nestData = GameDataSet.Instance.GetCharacterGradeItemData(grade);
}
