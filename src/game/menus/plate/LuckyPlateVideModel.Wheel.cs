namespace Vorlane.Tovalin;

public sealed partial class LuckyPlateVideModel
{
    public const int LightCount = 24;

    /// <summary>The child of a sector that carries its label and its icon.</summary>
    public const string ContentName = "Content";

    public List<Color> plateColors = [Color.White];

    /// <summary>A sector: a <see cref="UILuckyPlateCircle"/> with a data context.</summary>
    public Template template = null!;

    /// <summary>Holds the sectors, and turns.</summary>
    public Transform parent = null!;

    /// <summary>The seconds of a turn.</summary>
    public float tunTime = 5;

    public int turnsNum = 5;
    public Curve turnAnimCurve = Curve.EaseInOut;

    List<LuckyPlateItem> rows = [];
    Tween? idleLights;
    Tween? turningLights;

    public bool IsTruning { get; set => SetProperty(ref field, value); }

    /// <summary>Flips at every step of the lights while the wheel rests.</summary>
    public bool One { get; set => SetProperty(ref field, value); }

    /// <summary>The light that leads while the wheel turns.</summary>
    public int Order { get; set => SetProperty(ref field, value); }

    float SectorAngle => 360f / rows.Count;

    /// <summary>The row that a roll from 0 to 1 falls on by weight. The first row owns the top of the range.</summary>
    public static LuckyPlateItem Draw(IReadOnlyList<LuckyPlateItem> rows, float roll)
    {
        float remaining = rows.Sum(row => row.weight);
        float mark = remaining * roll;

        // Rounding can leave a trace of weight after the last row.
        return rows.FirstOrDefault(row => (remaining -= row.weight) <= mark) ?? rows[^1];
    }

    static void SetAngle(Transform transform, float degrees) => transform.LocalEulerAngles = new(0, 0, degrees);

    void BuildWheel()
    {
        rows = [.. GameDataSet.Instance.luckyPlateDictionary.Values.OrderBy(row => row.index)];
        foreach (var (place, row) in rows.Index())
        {
            var sector = template.Instantiate(parent);
            var circle = sector.Require<UILuckyPlateCircle>();
            (circle.color, circle.FillPercent) = (plateColors[place % plateColors.Count], 1f / rows.Count);
            SetAngle(sector.Transform, place * SectorAngle);
            if (sector.Transform.Find(ContentName) is { } content)
                SetAngle(content, SectorAngle / 2);
            sector.Require<DataContext>().Source = new LuckyItemModel(row);
        }
    }

    void StartLights()
    {
        idleLights = Tween.Delay(GlobalStaticVariable.NormalModeSpeed, () => One = !One).Looped().OwnedBy(this);
        turningLights = Tween.Delay(GlobalStaticVariable.TurnModeSpeed, () => Order = (Order + 1) % LightCount)
            .Looped().OwnedBy(this);
        turningLights.Pause();
    }

    void Turn()
    {
        if (IsTruning)
            return;

        // The sectors begin at the left, a quarter of a turn past the pointer.
        var prize = Draw(rows, TovalinUtility.Random01());
        float target = turnsNum * 360 - ((prize.index + 0.5f) * SectorAngle + 90);

        SetTurning(true);
        GameAudioManager.Instance?.PlaySingleLoopAudio(AudioName.Luckyplate_Over, isBgm: false);
        Tween.Value(parent.LocalEulerAngles.Z, target, tunTime, angle => SetAngle(parent, angle))
            .Eased(turnAnimCurve).OwnedBy(this).OnComplete(() => Pay(prize));
    }

    void Pay(LuckyPlateItem prize)
    {
        SetTurning(false);
        EventManager.Instance?.TriggerEvent(new LuckyPlateOver { reward = prize });

        // One call spends the turn and pays the prize, so that no end of the game can come between them.
        LocalServerService.Instance.TurnLuckyPlate(prize, free: IsFreeTurn);
        GameAudioManager.Instance?.StopSingleLoopAudio(AudioName.Luckyplate_Over, force: true);
    }

    void SetTurning(bool turning)
    {
        IsTruning = turning;
        idleLights?.TogglePause();
        turningLights?.TogglePause();
    }
}
