namespace Vorlane.Engine;

/// <summary>A component that has a say in layout. Enabling, disabling or changing it lays its object out again.</summary>
public abstract class LayoutPart : Component
{
    protected override void OnEnable()
    {
        Register(true);
        Layout.Invalidate(RectTransform);
    }

    protected override void OnDisable()
    {
        Register(false);
        Layout.Invalidate(RectTransform);
    }

    private protected abstract void Register(bool enabled);

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsActiveAndEnabled)
            Layout.Invalidate(RectTransform);
    }
}
