namespace Vorlane.Tovalin;

public sealed class TargetItem
{
    public string id = "";
    public int point;
}

/// <summary>Lets content attach an id and a value to a target.</summary>
public sealed class TargetViewModel : Component
{
    public TargetItem targetItem = new();
}
