namespace Vorlane.Tovalin.Content;

/// <summary>3D models in the interface. A model should be centred and about one unit across.</summary>
public static class Showcase
{
    /// <summary>The layer of everything that is on show.</summary>
    public const int Layer = 14;

    // More pixels than the interface has units: the picture is scaled down, which smooths its edges.
    const float PixelsPerUnit = 1.5f;

    // Stages stand in a row far below any scene, out of reach of its cameras and of each other's.
    const float Depth = -3000;
    const float Spacing = 50;

    static readonly RunLocal<int> stagesBuilt = new();

    /// <summary>A live picture of whatever is put under the stage's turntable, which the player can turn by dragging.</summary>
    public static SceneObject Panel(float width, float height, out ModelStage stage)
    {
        var (room, camera, turntable) = Room("Stage");
        camera.TargetTexture = new((int)(width * PixelsPerUnit), (int)(height * PixelsPerUnit));
        stage = new(room, camera, turntable);
        return new("Model", RectTransform.Centred(width, height), new RawImage { Texture = camera.TargetTexture }, stage);
    }

    /// <summary>A live picture of the template whose path a property holds.</summary>
    public static SceneObject Panel(float width, float height, Source template)
    {
        string? shown = null;
        return Panel(width, height, out var stage).OnValue<string>(template.Value, path =>
        {
            if (path is null || path == shown)
                return;
            stage.Turntable.LocalRotation = Quaternion.Identity;
            stage.Show(Resources.Load<Template>(path)?.Build() ?? throw new ArgumentException($"There is no template {path}."));
            shown = path;
        });
    }

    /// <summary>The root that a scene needs for <see cref="Thumbnail"/>s of the templates in one resource folder.</summary>
    public static SceneObject Studio(string folder)
    {
        var (room, camera, models) = Room("Studio");
        camera.Object.Active = false;
        room.Add(new UI3DController { targetCamera = camera, itemParent = models, BasePath = folder, startRender = true });
        return room;
    }

    /// <summary>A picture of a model by template name. All thumbnails share a camera, so only the latest one moves.</summary>
    public static SceneObject Thumbnail(Source model, float size)
    {
        var picture = new RawImage();
        int pixels = (int)(size * PixelsPerUnit);
        bool bound = model.Kind == SourceKind.Bound;
        return new("Thumbnail", RectTransform.Centred(size, size), picture,
            new UI3DModelItem { target = picture, textureSize = pixels, TemplateName = bound ? "" : model.Value },
            bound ? new UI3DModelItemBinder { templateNamePath = model.Value } : null);
    }

    static (SceneObject Room, Camera Camera, Transform Models) Room(string name)
    {
        var camera = new Camera
        {
            ClearMode = ClearMode.Color,
            FieldOfView = 30,
            FarClip = Spacing / 2,
            Atmosphere = Atmosphere.Daylight,
        };

        var models = new SceneObject("Models") { Layer = Layer };
        var room = new SceneObject(name,
            new Transform { LocalPosition = new(stagesBuilt.Value++ % 16 * Spacing, Depth, 0) },
            new SceneObject("Camera", new Transform { LocalPosition = new(0, 0, -2.3f) }, camera),
            models);
        return (room, camera, models.Transform);
    }
}
