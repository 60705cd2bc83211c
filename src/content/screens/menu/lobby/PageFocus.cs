namespace Vorlane.Tovalin.Content;

/// <summary>
/// Shrinks a page as it leaves the middle of the screen, and fades its controls so that only its edge peeps in.
/// </summary>
sealed class PageFocus(Transform card, CanvasGroup controls) : Component
{
    protected override void OnLateUpdate()
    {
        float away = Maths.Clamp01(MathF.Abs(Transform.Position.X - Screen.Width / 2f) / ArenaPage.Step);
        card.LocalScale = new(float.Lerp(1, 0.88f, away));
        controls.alpha = Maths.Clamp01((0.9f - away) / 0.3f);
        controls.BlocksRaycasts = away < 0.5f;
    }
}
