/*
 * Declares the data carried by events about scores, combos, obstacles, pulls and the network. Each
 * type implements IGameEvent, which is what the methods of EventManager accept, and is sealed, so
 * its exact type is the key for delivery. Records take their data in the constructor and compare
 * by value; the classes have public fields to fill in before raising and compare by reference.
 */
namespace Vorlane.GameEvent;

// Events that the game neither raises nor hears.

public sealed record GameStartEvent : IGameEvent;

public sealed record PlayerDiedEvent(bool possibleRevival, bool choseSkull, bool willShowStaticAd) : IGameEvent;

public sealed record EarnedExtraLife : IGameEvent;

public sealed record NewLevelReached(int levelNumber) : IGameEvent;

public sealed record CompletedLoopEvent(int scoreMultiplier) : IGameEvent;

public sealed record SpawnSpikesAlert(float timeUntilSpawn) : IGameEvent;

public sealed record NewHighScoreReachedEvent : IGameEvent;

public sealed record BeatFarthestDistance : IGameEvent;

public sealed record HitObstacleEvent(bool hitSuperBlack) : IGameEvent;

public sealed record AddedComboEvent(int combo, Vector3 pos, int jumpCombo) : IGameEvent;

public sealed record JumpStarted(bool bonus, bool jumpStartedFromObstacle) : IGameEvent;

public sealed record ScoreIncreasedEvent(
    float obstacleAngle, float obstacleDist, int pointsScored, bool blackExplosion, float explosionDistanceFromPlayer,
    Vector3 posWherePointsScored, bool extraPoints) : IGameEvent;

public sealed record FinishedComboEvent(int combo, Vector3 pos) : IGameEvent;

public sealed record ShieldStatusChanged(bool shieldActivated) : IGameEvent;

public sealed record SmallBlastEvent : IGameEvent;

public sealed record InvincibilityChanged(bool isInvincible) : IGameEvent;

/// <summary>
/// Both fields start at their defaults, 0 and false, so set them before the event is raised:
/// listeners receive this same instance.
/// </summary>
public sealed class ExecutePullEvent : IGameEvent
{
    public long id;
    public bool is_pull;
}

public sealed record ExecutePullCompleteEvent : IGameEvent;

public sealed record HitEndEvent : IGameEvent;

public sealed record BattleReadyOver : IGameEvent;

public sealed class NetStateChange : IGameEvent
{
    public enum Reachability { NotReachable, CarrierDataNetwork, LocalNetwork }

    /// <summary>
    /// Starts as NotReachable, the member with value 0. Nothing ties it to hasNet, so whoever fills
    /// the event sets both.
    /// </summary>
    public Reachability state;
    public bool hasNet;
}
