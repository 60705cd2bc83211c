/*
 * Carries what one label displays: the properties go through SetProperty so that bound views can
 * follow them, while the timer is a plain field that ScoreAddController counts down without
 * notifying anyone.
 */
namespace Vorlane.Tovalin;

/// <summary>One floating score label.</summary>
public sealed class ScoreAddItem(float duration = 0) : BindableObject
{
    /// <summary>The seconds it has left.</summary>
    public float timer = duration;

    public Vector2 ItemOffsetMin { get; set => SetProperty(ref field, value); }
    public Vector2 ItemOffsetMax { get; set => SetProperty(ref field, value); }
    public int Score { get; set => SetProperty(ref field, value); }
    public string ScoreExtra { get; set => SetProperty(ref field, value); } = "";
    public bool EnableIcon { get; set => SetProperty(ref field, value); }
    public string IconName { get; set => SetProperty(ref field, value); } = "";
}
