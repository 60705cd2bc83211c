namespace Vorlane.Tovalin.Content;

/// <summary>Shows one of a tab's two looks.</summary>
public sealed class TabLook : Component
{
    public required SceneObject Lit { get; init; }

    public required SceneObject Idle { get; init; }

    public bool Selected { get => Lit.Active; set => (Lit.Active, Idle.Active) = (value, !value); }
}
