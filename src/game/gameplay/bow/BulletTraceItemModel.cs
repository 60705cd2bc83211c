namespace Vorlane.Tovalin;

/// <summary>The mark that one arrow leaves where it strikes.</summary>
public sealed class BulletTraceItemModel : BindableObject
{
    const int DecalCount = 5;

    public AnimatorTrigger ParticleTrigger { get; set => SetProperty(ref field, value); } = new();

    /// <summary>The name of a decal, drawn anew at each read.</summary>
    public string Trace => string.Format(GlobalStaticVariable.BulletTrace, Rng.Range(1, DecalCount + 1));

    public bool ShowTrace
    {
        get;
        set
        {
            if (!value)
                ParticleTrigger.SetTrigger();
            field = value;
            NotifyPropertyChanged();
        }
    }
}
