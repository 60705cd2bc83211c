/*
 * Turns scores and misses into labels at the player's screen position. SpawnItem fills a label and
 * adds it to the bound list; the update counts it down and moves it to the idle queue, from which
 * the next spawn takes it. The knock and perfect-collection animations run beside this and share
 * one score property. Disabling the component empties both the list and the queue.
 */
namespace Vorlane.Tovalin;

/// <summary>Floats short-lived score labels near a participant, and reuses those that have expired.</summary>
public sealed class ScoreAddController : BindableComponent
{
    public const string ScoreAdd = "ScoreAddController";

    static readonly Vector2 LabelSize = new(559, 224);

    public string ScoreIconName = "Icon_guanka_defen";
    public string MissIconName = "txt_miss";
    public float maxPopItemNumber = 10;
    public Vector3 screenOffset;
    public float itemDuration = 2;
    public Vector2 maxRandomOffset = new(100, 100);
    public Camera? curCamera;
    public Transform? player;

    readonly Queue<ScoreAddItem> instancePoolList = [];

    public static ScoreAddController? Instance => SceneInstance<ScoreAddController>.Find();

    public ObservableList<ScoreAddItem> ScoreAddItemlist { get; set => SetProperty(ref field, value); } = [];
    public AnimatorTrigger AnimationTrigger { get; set => SetProperty(ref field, value); } = new();
    public AnimatorTrigger KnockAnimation { get; set => SetProperty(ref field, value); } = new();
    public int PerfectCollectionScore { get; set => SetProperty(ref field, value); }
    public int Count { get; set => SetProperty(ref field, value); }
    public string? IconName { get; set => SetProperty(ref field, value); }

    public void AddScoreItem(int score, string extra = "")
    {
        if (score > 0)
            SpawnItem(PlayerScreenPosition() + screenOffset, ScoreIconName, score, showIcon: true, extra);
    }

    public void EnableMissItem() => SpawnItem(PlayerScreenPosition() + screenOffset, MissIconName, 0, showIcon: false);

    public void PlayKnockAnimation(float score) => Celebrate(KnockAnimation, score);

    public void PlayPerfectCollection(float score) => Celebrate(AnimationTrigger, score);

    public Vector3 PlayerScreenPosition()
    {
        if (curCamera is not null && player is not null)
            return curCamera.WorldToScreenPoint(player.Position);

        // When both are missing, the camera is the one reported. The zero returned does not stop a
        // spawn: the label then appears at screenOffset plus its scatter.
        Log.Info(curCamera is null ? "curCamera == null" : "player == null");
        return Vector3.Zero;
    }

    public ScoreAddItem GetScoreAddInstance() => instancePoolList.TryDequeue(out var idle) ? idle : new();

    public void SpawnItem(Vector3 position, string icon, int score, bool showIcon, string extra = "")
    {
        // The limit counts labels on show, and a surplus one is dropped, not queued: at 10, an
        // eleventh is lost unless one has expired.
        if (ScoreAddItemlist.Count >= maxPopItemNumber)
            return;

        // Scatter only adds to the position: with the default offsets, a base of (300, 400) lands
        // between there and (400, 500).
        var scatter = new Vector2(Rng.Range(0, maxRandomOffset.X), Rng.Range(0, maxRandomOffset.Y));
        var label = GetScoreAddInstance();
        // A reused label still carries its old values, so all of them are set again before it
        // joins the bound list.
        label.timer = itemDuration;
        label.ItemOffsetMin = position.XY() + scatter;
        label.ItemOffsetMax = label.ItemOffsetMin + LabelSize;
        (label.Score, label.ScoreExtra, label.EnableIcon, label.IconName) = (score, extra, showIcon, icon);
        ScoreAddItemlist.Add(label);
    }

    protected override void OnCreate() => SceneInstance<ScoreAddController>.Registered = this;

    protected override void OnEnable() => BindUtility.AddSource(this, ScoreAdd);

    protected override void OnUpdate()
    {
        for (int i = 0; i < ScoreAddItemlist.Count; i++)
        {
            var label = ScoreAddItemlist[i];
            if ((label.timer -= Time.Delta) >= 0)
                continue;

            // Stepping the index back lets the label that slides into this slot be counted down in
            // the same frame; otherwise it would miss a turn.
            ScoreAddItemlist.RemoveAt(i--);
            instancePoolList.Enqueue(label);
        }
    }

    protected override void OnDisable()
    {
        BindUtility.RemoveSource(this);
        ScoreAddItemlist.Clear();
        instancePoolList.Clear();
        SceneInstance<ScoreAddController>.Unregister(this);
    }

    void Celebrate(AnimatorTrigger animation, float score)
    {
        animation.SetTrigger();
        // Rounded up, so 41.2 is shown as 42.
        PerfectCollectionScore = (int)MathF.Ceiling(score);
    }
}
