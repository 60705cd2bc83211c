namespace Vorlane.Tovalin.Content;

/// <summary>Makes Escape click the button beside it, whenever the pointer could. It is for screens outside the stack.</summary>
public sealed class EscapeShortcut : Component
{
    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape) || EventSystem.ClickTargetAt(Object.RectTransform.WorldRect.Center) != Object)
            return;
        Input.Consume(Key.Escape);
        Require<Button>().Clicked?.Invoke();
    }
}
