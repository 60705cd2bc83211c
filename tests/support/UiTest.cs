/*
 * Drives a canvas with a scripted pointer and keyboard. A test first puts its parts on the screen,
 * then acts through the helpers, which feed Run.Input and step the game before they return, so the
 * effect can be asserted right after the call.
 */
namespace Vorlane.Tovalin.Tests;

/// <summary>A test with a canvas and a mouse.</summary>
public abstract class UiTest : RunTest
{
    protected static SceneObject Show(params ReadOnlySpan<ScenePart> parts) => Spawn(new Canvas()).With(parts);

    /// <summary>An object placed from the screen's bottom left.</summary>
    protected static SceneObject At(float x, float y, float width, float height, params ReadOnlySpan<ScenePart> parts) =>
        new SceneObject("Piece", RectTransform.At(Anchor.BottomLeft, x, y, width, height)).With(parts);

    /// <summary>
    /// Takes the last match when several labels have this text, and throws when none has.
    /// </summary>
    protected static Text Seen(string text) => Ui.VisibleGraphics().OfType<Text>().Last(label => label.PlainText == text);

    protected void Press(float x, float y)
    {
        Run.Input.PointerDown(new(x, y));
        Step();
    }

    protected void MoveTo(float x, float y, int frames = 1)
    {
        var from = Input.PointerPosition;
        for (int i = 1; i <= frames; i++)
        {
            // In the last round i equals frames, so the pointer lands on the target itself; four
            // frames pass through 0.25, 0.5, 0.75 and 1.
            Run.Input.PointerMove(Vector2.Lerp(from, new(x, y), (float)i / frames));
            Step();
        }
    }

    protected void Release()
    {
        Run.Input.PointerUp(Input.PointerPosition);
        Step();
    }

    protected void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    protected void Click(string text) =>
        Click(Seen(text).RectTransform.WorldRect.Center.X, Seen(text).RectTransform.WorldRect.Center.Y);

    protected void Type(string text)
    {
        Run.Input.Type(text);
        Step();
    }

    protected void Hit(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
        {
            // Down and up both come before the step, so two keys are never held together.
            Run.Input.KeyDown(key);
            Run.Input.KeyUp(key);
            Step();
        }
    }
}
