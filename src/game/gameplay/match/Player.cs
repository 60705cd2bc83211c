namespace Vorlane.Tovalin.Gameplay;

/// <summary>One participant of a battle. The server's player document of the same name is another thing.</summary>
public sealed class Player
{
    readonly List<ShootData> shots = [];

    /// <summary>The participant's id in this battle.</summary>
    public string SessionID { get; set; } = "";

    public string UserName { get; set; } = "";
    public string RoleIcon { get; set; } = "";
    public int TotalScore { get; }
    public int FireCount { get; }
    public int AILevel { get; set; }
    public int TeamIndex { get; set; }
    public float AimingSpeed { get; set; }

    /// <summary>The same for everyone, whatever is written.</summary>
    public float ArrowSpeed
    {
        get => GlobalStaticVariable.ShooteFlySpeed;
        set { }
    }

    public void AddShootData(ShootData shot) => shots.Add(shot);

    public void ClearShootData() => shots.Clear();

    public ShootData? GetLastShooteData() => shots.LastOrDefault();

    /// <summary>A participant keeps nothing between games that would need clearing.</summary>
    public void ClearPlayInfos() { }
}
