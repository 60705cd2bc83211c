namespace Vorlane.Tovalin;

/// <summary>Makes a printed canvas the level map: binds each node's view to its level, and scrolls from level to level.</summary>
public sealed class CanvasPrinterController : Component
{
    const float GlideSeconds = 0.7f;

    readonly Dictionary<string, NodeMetadata.Metadata> metadataOfText = [];
    readonly Dictionary<int, CanvasData.Node> nodeOfLevel = [];
    Tween? glide;

    public required CanvasPrinter canvasPrinter;
    public bool enableDebug;

    /// <summary>The id of the level nearest to the middle of the view.</summary>
    public int LevelInView
    {
        get
        {
            float middle = ScrollView.View.Size.X / 2 - Content.anchoredPosition.X;
            var nearest = (Level: 0, Distance: float.MaxValue);
            foreach (var (level, node) in nodeOfLevel)
            {
                float distance = MathF.Abs(node.anchoredPosition.X - middle);
                if (distance < nearest.Distance)
                    nearest = (level, distance);
            }

            return nearest.Level;
        }
    }

    ScrollRect ScrollView => canvasPrinter.ScrollView;
    RectTransform Content => ScrollView.Content;

    /// <summary>Brings a level to the middle of the view, or as near as the ends of the map allow.</summary>
    public void GlideTo(int levelID)
    {
        if (ContentPositionFor(levelID) is not { } position)
            return;

        glide?.Kill();
        ScrollView.StopMovement();
        glide = Content.TweenAnchoredPosition(position, GlideSeconds).Eased(Ease.OutCubic);
    }

    protected override void OnCreate()
    {
        foreach (var node in canvasPrinter.data.nodeList)
            Parse(node);

        this.Listen(canvasPrinter).ObjectCreated += OnObjectCreated;
        this.Listen(canvasPrinter).ObjectDestroyed += OnObjectDestroyed;
    }

    // The map opens on the level reached or, back from an earlier one, just past that. Later it stays where it was left.
    protected override void OnEnable()
    {
        int reached = GameStateManager.Instance.StateMsg.UnlockedLevelChapters;
        int level = UserManager.Instance.LocalUser.CurLevelData is { } played ? Math.Min(played.LevelID + 1, reached) : reached;
        if (ContentPositionFor(level) is { } position)
            canvasPrinter.ResetContentPos(position);
    }

    protected override void OnUpdate()
    {
        if (ScrollView.IsDragging)
            glide?.Kill();
    }

    Vector2? ContentPositionFor(int levelID)
    {
        if (!nodeOfLevel.TryGetValue(levelID, out var node))
            return null;

        float view = ScrollView.View.Size.X;
        return new(-Math.Clamp(node.anchoredPosition.X - view / 2, 0, MathF.Max(0, canvasPrinter.data.width - view)), 0);
    }

    void Parse(CanvasData.Node node)
    {
        if (node.metadata == "" || metadataOfText.ContainsKey(node.metadata))
            return;
        if (JsonExtension.FromJsonWithTypeName<NodeMetadata.Metadata>(node.metadata) is not { } metadata)
            return;

        metadataOfText[node.metadata] = metadata;
        if (metadata is { type: not NodeMetadata.MetadataType.Line, data: NodeMetadata.LevelData level })
            nodeOfLevel[level.index] = node;
    }

    void OnObjectCreated(CanvasPrinter.ObjectEventArgs args)
    {
        if (metadataOfText.GetValueOrDefault(args.node.metadata)?.data is not NodeMetadata.LevelData level)
            return;

        var model = GameStateManager.Instance.LevelChapterDic.GetValueOrDefault(level.index);
        args.instance.GetComponent<IDataContext>()?.Source = model;
        if (enableDebug)
            Log.Info($"Bound {args.node} to {args.node.metadata}");
    }

    void OnObjectDestroyed(CanvasPrinter.ObjectEventArgs args)
    {
        args.instance.GetComponent<IDataContext>()?.Source = null;
        if (enableDebug)
            Log.Info($"Unbound {args.node}");
    }
}
