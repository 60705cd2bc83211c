namespace Vorlane.GameEvent;

/// <summary>Marks what can be raised on the <see cref="EventManager"/>.</summary>
public interface IGameEvent;
