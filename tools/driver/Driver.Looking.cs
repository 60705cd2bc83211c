namespace Vorlane.Tovalin.Tools;

// A query is an object's name, the end of its path ("Shop/Buy"; steps between may be left out), or a text as it shows.
public sealed partial class Driver
{
    /// <summary>The texts that are drawn now, from back to front.</summary>
    public List<string> Texts => [.. Ui.VisibleGraphics().OfType<Text>().Select(Reading).Where(text => text is not "")];

    /// <summary>Every control that a click could work now, with a point that reaches it.</summary>
    public List<(SceneObject Control, Vector2 Point)> Tappables
    {
        get
        {
            var hitTest = EventSystem.HitTester();
            return
            [
                .. from control in Scenes.AllObjects()
                   where IsControl(control) && IsEnabled(control)
                   let point = PointThatReaches(control, hitTest)
                   where point is not null
                   select (control, point.GetValueOrDefault()),
            ];
        }
    }

    /// <summary>Whether something of the query is drawn, even if under a box.</summary>
    public bool Sees(string query)
    {
        var visible = Ui.VisibleGraphics();
        return Matches(query).Any(match => visible.Exists(graphic => graphic.Transform.IsUnder(match.Transform)));
    }

    public bool CanTap(string query) => TapPoint(query) is not null;

    public void WaitFor(string query, float timeout = DefaultTimeout) => WaitUntil(() => Sees(query), timeout, $"\"{query}\"");

    public void WaitUntilGone(string query, float timeout = DefaultTimeout) =>
        WaitUntil(() => !Sees(query), timeout, $"\"{query}\" to go");

    /// <summary>The first active object that the query names.</summary>
    public SceneObject Find(string query) => Matches(query).FirstOrDefault() ?? throw Failure($"There is no \"{query}\".");

    /// <summary>What the first text on or under the object reads.</summary>
    public string TextOf(string query) =>
        Reading(Find(query).GetComponentInChildren<Text>() ?? throw Failure($"\"{query}\" holds no text."));

    /// <summary>The middle of the object on the screen, reachable or not.</summary>
    public Vector2 PositionOf(string query) => Find(query).RectTransform.WorldRect.Center;

    static string Reading(Text text) => text.PlainText.ReplaceLineEndings(" ").Trim();

    static IEnumerable<SceneObject> Matches(string query)
    {
        string[] names = query.Split('/');
        return Scenes.AllObjects().Where(node => HasPath(node, names))
            .Concat(Ui.VisibleGraphics().OfType<Text>().Where(text => Reading(text) == query).Select(text => text.Object));
    }

    static bool HasPath(SceneObject node, string[] names)
    {
        if (node.Name != names[^1])
            return false;

        int missing = names.Length - 1;
        for (var above = node.Parent; above is not null && missing > 0; above = above.Parent)
            missing -= above.Name == names[missing - 1] ? 1 : 0;
        return missing == 0;
    }

    static bool IsControl(SceneObject node) =>
        node.Components.Any(part => part is IPointerClickHandler or IPointerDownHandler && part.Enabled);

    static SceneObject? ControlOf(SceneObject? node) => node is null || IsControl(node) ? node : ControlOf(node.Parent);

    static bool IsEnabled(SceneObject control) => control.GetComponentInParent<Selectable>() is not { IsUsable: false };

    static Vector2? TapPoint(string query) =>
        Matches(query).Where(IsEnabled).Select(match => PointThatReaches(match, EventSystem.HitTest))
            .FirstOrDefault(point => point is not null);

    // The middle if it is free, else any part that shows: a player would do the same with a half-covered button.
    static Vector2? PointThatReaches(SceneObject target, Func<Vector2, Graphic?> hitTest)
    {
        if (target.Transform is not RectTransform rect)
            return null;

        var control = ControlOf(target) ?? target;
        ReadOnlySpan<float> offsets = [0, -0.35f, 0.35f];
        foreach (float down in offsets)
        {
            foreach (float across in offsets)
            {
                var point = rect.WorldRect.Center + rect.WorldRect.Size * new Vector2(across, down);
                if (new Rect(0, 0, Screen.Width, Screen.Height).Contains(point)
                    && hitTest(point) is { } hit && hit.Transform.IsUnder(control.Transform)
                    && (ControlOf(hit.Object) is not { } reached || reached == control || reached.Transform.IsUnder(rect)))
                    return point;
            }
        }

        return null;
    }

    static string WhyNotTappable(string query) => Matches(query).FirstOrDefault() switch
    {
        null => "it is not there",
        var match when !IsEnabled(match) => $"{match} is disabled",
        { Transform: RectTransform rect } match when EventSystem.HitTest(rect.WorldRect.Center) is { } hit =>
            $"the pointer meets {hit.Object} instead of {match}",
        var match => $"the pointer meets nothing at {match}",
    };

    /// <summary>The problem, with what is on screen.</summary>
    public DriverException Failure(string problem) => new($"""
        {problem}
        Scene: {Scenes.Active?.Name}, {Time.Unscaled:F1} s after the start
        Texts: {string.Join(" | ", Texts)}
        Tappable: {string.Join(", ", Tappables.Select(tappable => $"{tappable.Control.Parent?.Name}/{tappable.Control.Name}"))}
        """);
}
