using Level = Vorlane.Tovalin.LevelChapterModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The nodes of the level map, back to front: the lands, the dashes along the road, and a stop for each level.</summary>
public static class MapCanvas
{
    const float SectionWidth = 360;
    const float DashSpacing = 36;

    static readonly Vector2 DashSize = new(22, 13);

    /// <summary>With room for the stars and the glow around the button.</summary>
    static readonly Vector2 StopSize = new(240);

    public static CanvasData Build()
    {
        var road = new MapRoad();
        var levels = GameDataSet.Instance.levelDataDictionary.Values;
        Template dash = NodeTemplate("Dash", Dash), stop = NodeTemplate("Stop", Stop);

        var dashes = levels.SelectMany(level => road.WayTo(level.LevelIndex - 1, DashSpacing).Select(at => new CanvasData.Node
        {
            template = dash,
            anchoredPosition = at.Place,
            sizeDelta = DashSize,
            eulerAngle = new(0, 0, at.Heading),
            metadata = new NodeMetadata { type = NodeMetadata.MetadataType.Line, linelData = { index = level.LevelID } }
                .GetJson(),
        }));

        // The nearer stops come last, so that the player's pin stands in front of those behind it.
        var stops = levels.Select(level => new CanvasData.Node
        {
            template = stop,
            anchoredPosition = road.PlaceOf(level.LevelIndex - 1),
            sizeDelta = StopSize,
            metadata = new NodeMetadata { levelData = { index = level.LevelID } }.GetJson(),
        }).OrderByDescending(node => node.anchoredPosition.Y);

        var data = new CanvasData { width = road.Width, height = Land.Height, nodeList = [.. Lands(), .. dashes, .. stops] };
        return new CanvasScanner { data = data, sectionWidth = SectionWidth, sectionHeight = Land.Height }.Scan();
    }

    static IEnumerable<CanvasData.Node> Lands()
    {
        float left = 0;
        foreach (var land in Land.All)
        {
            yield return new()
            {
                template = NodeTemplate(land.Name, () => Kit.Picture($"Map_{land.Name}", 0, 0)),
                anchoredPosition = new(left + land.Width / 2, -Land.Height / 2),
                sizeDelta = new(land.Width, Land.Height),
            };
            left += land.Width;
        }
    }

    static Template NodeTemplate(string name, Func<SceneObject> view) =>
        new(name, () => view().At(Anchor.TopLeft).PivotedOnMiddle());

    /// <summary>Turns to gold once the level that it leads to is open.</summary>
    static SceneObject Dash()
    {
        var shape = new Shape { Radius = Kit.Round, Outline = Tone.Gold.Lip, RaycastTarget = false };
        return Kit.Group("Dash", shape).Reads(null).OnValue<bool>(nameof(Level.IsUnlock), open =>
            (shape.Fill, shape.OutlineWidth) = open ? (Tone.Gold.Bottom, 2) : (Palette.Ink.WithAlpha(0.16f), 0));
    }

    // The level checks no lock when it is told to play, so a locked stop has no button.
    static SceneObject Stop() => Kit.Group("Stop",
        Kit.Rays(240, Color.White).ShownWhen(nameof(Level.IsSelect)),
        LockedStop().HiddenWhen(nameof(Level.IsUnlock)),
        OpenStop().ShownWhen(nameof(Level.IsUnlock)),
        Pin().At(0, 108).ShownWhen(nameof(Level.IsSelect)))
        .Reads(null).NamedAfterLevel(nameof(Level.LevelIndex));

    static SceneObject LockedStop() => Kit.Icon("Stop_Locked", 108).Named("Locked").With(
        Kit.Icon(Icons.Lock, 54).At(0, 8),
        Kit.Pill(Kit.Label(Bound(nameof(Level.LevelIndex)), 24).OnOneLine().Fill()).At(Anchor.Bottom, 0, -14, 58, 34));

    static SceneObject OpenStop() => Kit.Icon(Bound(nameof(Level.CurLevelGrade), "Stop_{0}"), 124).Named("Play").With(
        Kit.Icon("Stop_Reached", 124).Pulses().ShownWhen(nameof(Level.IsSelect)),
        Kit.Label(Bound(nameof(Level.LevelIndex)), 46).OnOneLine().At(Anchor.Centre, 0, 6, 76, 64),
        Kit.Stars(nameof(Level.BestStarNumber), 42).At(0, -62))
        .OnTap(nameof(Level.SelectCommand));

    static SceneObject Pin() => Kit.Picture("Map_Pin", 88, 106).Named("Pin").Bobs(6).With(
        Kit.Group("Player", Kit.Portrait(nameof(MainMenuViewModel.Role), 68).At(0, 9)).Reads(MainMenuViewModel.BindingName));
}
