namespace Vorlane.Tovalin;

/// <summary>Keeps an element on its own object in the current language, from its first frame until it is destroyed.</summary>
public abstract class LocalizedElement<TElement> : Component where TElement : Component
{
    public void Refresh() => Refresh(Require<TElement>());

    protected override void OnStart()
    {
        this.Listen(Localization.Instance).LanguageChanged += Refresh;
        Refresh();
    }

    protected abstract void Refresh(TElement target);
}
