namespace Vorlane.Tovalin;

/// <summary>Binds the model name and the out-of-date flag of the <see cref="UI3DModelItem"/> beside it.</summary>
public sealed class UI3DModelItemBinder : Binder
{
    public string dirtyPath = "";
    public string templateNamePath = "";

    UI3DModelItem? target;

    public string? Text { set => target?.TemplateName = value ?? ""; }

    public bool Dirty { set => target?.IsDirty = value; }

    protected override void OnStart()
    {
        if (!TryGetComponent(out target))
        {
            Log.Error("Require Text Component", Object);
            return;
        }

        Bind(templateNamePath, this, nameof(Text));
        BindIfSet(dirtyPath, this, nameof(Dirty));
    }
}
