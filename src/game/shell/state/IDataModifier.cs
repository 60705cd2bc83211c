namespace Vorlane.Tovalin;

/// <summary>An effect on the gameplay parameters, applied anew whenever the set of modifiers changes.</summary>
public interface IDataModifier
{
    void Modify(GameDataSourceModel sourceModel);
}

/// <summary>The effect of an avatar's skill.</summary>
public sealed class AvatarSkillModifier(Action<GameDataSourceModel>? modifyAction) : IDataModifier
{
    public Action<GameDataSourceModel>? ModifyAction { get; set; } = modifyAction;

    public void Modify(GameDataSourceModel sourceModel) => ModifyAction?.Invoke(sourceModel);
}
