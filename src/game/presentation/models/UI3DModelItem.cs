namespace Vorlane.Tovalin;

/// <summary>Shows a 3D model in a flat image, drawn by the scene's <see cref="UI3DController"/>.</summary>
public sealed class UI3DModelItem : Component
{
    public RawImage? target;

    /// <summary>The side of the picture, in pixels.</summary>
    public int textureSize = 100;

    internal RenderTexture? sourceTexture;
    internal SceneObject? targetItem;

    UI3DController? controller;

    /// <summary>The picture is out of date.</summary>
    public bool IsDirty { get; set; }

    /// <summary>The model's resource name. Another name loads that model in place of the present one.</summary>
    public string TemplateName
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, IsDirty) = (value, true);
            if (value is not "")
                controller?.RegisterItem(this);
        }
    } = "";

    protected override void OnCreate()
    {
        sourceTexture = new(textureSize, textureSize);
        target?.Texture = sourceTexture;
        IsDirty = true;
        controller = UI3DController.Instance;
        controller?.RegisterItem(this);
    }

    protected override void OnUpdate()
    {
        if (sourceTexture is { WasMissed: true })
            (IsDirty, sourceTexture.WasMissed) = (true, false);
    }

    protected override void OnDestroy()
    {
        controller.OrNull()?.Forget(this);
        sourceTexture?.Release();
    }
}
