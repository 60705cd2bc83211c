namespace Vorlane.Tovalin.Desktop;

/// <summary>The largest centred 9:16 rectangle of a window, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    const double Aspect = 9.0 / 16;

    public bool FillsWindow => Width == WindowWidth && Height == WindowHeight;

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)Math.Round(windowHeight * Aspect)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)Math.Round(windowWidth / Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>From pixels off the window's top left to pixels off the picture's bottom left; may lie outside it.</summary>
    public Vector2 ToPicture(Vector2 windowPixel) => new(windowPixel.X - X, WindowHeight - windowPixel.Y - Y);
}
