namespace Vorlane.GameEvent;

/// <summary>The replay of a miss has ended.</summary>
public sealed class EndMissPlayEvent : IGameEvent
{
    /// <summary>The local user's session id.</summary>
    public string? id;
}

/// <summary>The camera is back from following a shot.</summary>
public sealed class ShooteCompleteEvent : IGameEvent;

/// <summary>Follows <see cref="ShooteCompleteEvent"/> at once; the battle screens settle the turn on it.</summary>
public sealed class ShooteCompleteClearEvent : IGameEvent;

/// <summary>The finger entered or left the area that cancels the shot.</summary>
public sealed class CancelShooteEvent : IGameEvent
{
    public bool isCancel;
}

/// <summary>The camera starts its move to the next participant.</summary>
public sealed class ExchangePlayerBegin : IGameEvent
{
    public bool isLocalPlayer;
}

/// <summary>The camera has reached the next participant.</summary>
public sealed class ExchangePlayerOver : IGameEvent;

/// <summary>The bow refused a drag.</summary>
public sealed class ShooterCantDragEvent : IGameEvent;

public sealed class TouchFingerChangeEvent : IGameEvent
{
    public Vector3 pos;
}

/// <summary>Moving targets stop when a shot starts and go on when it is complete.</summary>
public sealed class PlayTargetAnimPath : IGameEvent
{
    public bool play;
}

/// <summary>The slow motion has ended.</summary>
public sealed class EndSlowTimeEvent : IGameEvent
{
    public bool is_enough_far;
}

/// <summary>Target animations stop (0) or run (1).</summary>
public sealed class ChagnePlayTimeScaleEvent : IGameEvent
{
    public float timeScale;
}

public sealed class ChangeWindEvent : IGameEvent
{
    public Vector3 wind;
}

/// <summary>An arrow was released.</summary>
public sealed record ShootEvent(string sessionID, Tovalin.ShootData shootData) : IGameEvent;

/// <summary>An arrow has arrived in a target.</summary>
public sealed record HitEventEvent(Tovalin.HitData data) : IGameEvent;
