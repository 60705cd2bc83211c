namespace Vorlane.Tovalin;

/// <summary>Enlarges its object evenly, so that it still covers a screen that is not 9:16.</summary>
public sealed class FitScrrenScale : Component
{
    const float ReferenceAspect = 9f / 16;

    /// <summary>By how much a screen of that size is wider (x) or taller (y) than the reference; the other is 1.</summary>
    public static Vector2 Excess(Vector2 screen)
    {
        float ratio = screen.X / screen.Y / ReferenceAspect;
        return ratio > 1 ? new(ratio, 1) : new(1, 1 / ratio);
    }

    protected override void OnCreate() => Transform.LocalScale *= Excess(Screen.Size).X * Excess(Screen.Size).Y;
}

/// <summary>Stretches its object in height on a wide screen, and in width on a tall one.</summary>
public sealed class FitScrrenScale2 : Component
{
    protected override void OnCreate()
    {
        var excess = FitScrrenScale.Excess(Screen.Size);
        Transform.LocalScale = new(Transform.LocalScale.X * excess.Y, Transform.LocalScale.Y * excess.X, 1);
    }
}
