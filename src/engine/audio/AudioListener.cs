namespace Vorlane.Engine;

/// <summary>The ear that hears every source.</summary>
public static class AudioListener
{
    static readonly RunLocal<bool> paused = new();

    /// <summary>Holds every sound where it is.</summary>
    public static bool Paused { get => paused.Value; set => paused.Value = value; }
}
