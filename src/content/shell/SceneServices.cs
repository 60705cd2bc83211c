namespace Vorlane.Tovalin.Content;

/// <summary>What any playable scene needs before anything else.</summary>
public static class SceneServices
{
    /// <summary>The event bus, the time service, the sprite names and the sound manager.</summary>
    /// <param name="music">Loops from the scene's first frame.</param>
    public static SceneObject Build(string? music = null) =>
        new("Services", new EventManager(), new TimeService(), Kit.SpriteNames(), SoundContent.Manager(music));
}
