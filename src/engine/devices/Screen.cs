namespace Vorlane.Engine;

public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

/// <summary>
/// The picture as the game sees it. It has the same size in every window, so that a drag aims alike everywhere; the host
/// scales it to the real pixels. Positions count from the bottom left.
/// </summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    /// <summary>The density of a phone with this many pixels.</summary>
    public const float Dpi = 280;

    static readonly RunLocal<bool> maySleep = new(() => true);
    static readonly RunLocal<ScreenOrientation> orientation = new(() => ScreenOrientation.Portrait);

    /// <summary>Whether the system may blank the screen while nobody touches it.</summary>
    public static bool MaySleep { get => maySleep.Value; set => maySleep.Value = value; }

    /// <summary>How the device shows the picture. A window keeps it upright; a video played in landscape may turn it.</summary>
    public static ScreenOrientation Orientation { get => orientation.Value; set => orientation.Value = value; }

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}
