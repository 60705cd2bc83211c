namespace Vorlane.Tovalin;

/// <summary>The scenes that code loads by number.</summary>
public static class SceneIndex
{
    public const int MainMenu = 1;
    public const int Training = 7;
    public const int Lesson = 8;
}
