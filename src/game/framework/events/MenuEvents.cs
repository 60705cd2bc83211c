using Vorlane.Tovalin;

namespace Vorlane.GameEvent;

/// <summary>The box that picks the player's head icon has opened.</summary>
public sealed class ChangeLocalPlayerHeadIcon : IGameEvent;

/// <summary>The lucky plate has stopped.</summary>
public sealed class LuckyPlateOver : IGameEvent
{
    public LuckyPlateItem? reward;
}
