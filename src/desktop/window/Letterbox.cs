namespace Vorlane.Tovalin.Desktop;

/// <summary>The largest centred 9:16 rectangle of a window, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    const double Aspect = (double)Screen.Width / Screen.Height;

    public bool FillsWindow => Width == WindowWidth && Height == WindowHeight;

    Vector2 BottomLeft => new(X, WindowHeight - Y);

    Vector2 PixelsPerUnit => new Vector2(Width, -Height) / Screen.Size;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)Math.Round(windowHeight * Aspect)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)Math.Round(windowWidth / Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>
    /// From pixels off the window's top left to the engine's screen units. The result may lie outside the screen.
    /// </summary>
    public Vector2 ToScreen(Vector2 windowPixel) => (windowPixel - BottomLeft) / PixelsPerUnit;

    public Vector2 ToWindow(Vector2 screenPoint) => BottomLeft + screenPoint * PixelsPerUnit;
}
