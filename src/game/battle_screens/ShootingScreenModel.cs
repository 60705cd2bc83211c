using System.Globalization;

namespace Vorlane.Tovalin;

/// <summary>What every screen with a bow shows: the sight, the wind and the score of each arrow.</summary>
public abstract class ShootingScreenModel<TSelf> : ScreenViewModel<TSelf>, ISightScreen where TSelf : ShootingScreenModel<TSelf>
{
    const float BeadSettleSeconds = 0.4f;
    const float WindArrowRun = 20;

    /// <summary>The wind arrow. Its parent is the wind panel.</summary>
    public RectTransform windMarkRT = null!;

    public Transform? sightBreadNode;

    /// <summary>Its children are the points that the bead passes as it settles.</summary>
    public Transform? sightBreadPathP;

    /// <summary>The seconds that a new wind takes to move to its place.</summary>
    public float animTime = 1;

    RectTransform windRT = null!;
    Vector2 windEndAnchorPos;
    Vector3 windEndScale;
    Tween? windAnimation;

    public string? GunSight { get; set => SetProperty(ref field, value); }

    /// <summary>The sight bead's sprite.</summary>
    public string? SightBread { get; set => SetProperty(ref field, value); }

    public bool IsShowSightBread
    {
        get;
        set
        {
            SetProperty(ref field, value);
            if (value)
                SettleBead();
        }
    }

    public bool IsShowWind { get; set => SetProperty(ref field, value); }
    public string WindFactor { get; set => SetProperty(ref field, value); } = "";

    /// <summary>The score of the last hit; a miss leaves it.</summary>
    public int CurScore { get; set => SetProperty(ref field, value); }

    public bool IsMaxScore { get; set => SetProperty(ref field, value); }
    public string? ScoreIcon { get; set => SetProperty(ref field, value); }
    public string? ScoreBGIcon { get; set => SetProperty(ref field, value); }
    public AnimatorTrigger ScoreEffectTrigger { get; } = new();

    /// <summary>A bullseye.</summary>
    public AnimatorTrigger PrefectTrigger { get; } = new();

    /// <summary>A head shot.</summary>
    public AnimatorTrigger BaoTouTrigger { get; } = new();

    protected static BattleManager Battle => BattleManager.Instance;

    /// <summary>The anchored position at which a new wind is announced.</summary>
    protected virtual Vector2 WindAnnouncePosition => Vector2.One;

    /// <summary>Called by the score's animation.</summary>
    public void ShowPrefectEffect() => CelebrateScore(10, PrefectTrigger);

    /// <inheritdoc cref="ShowPrefectEffect"/>
    public void ShowBaoTouEffect() => CelebrateScore(12, BaoTouTrigger);

    protected override void OnSetUp()
    {
        windRT = (RectTransform)windMarkRT.Parent!;
        (windEndAnchorPos, windEndScale) = (windRT.anchoredPosition, windRT.LocalScale);
        EventManager.Listen<HitEventEvent>(this, e => OnHit(e.data.scoreIndex));
        EventManager.Listen<EndMissPlayEvent>(this, _ => OnMiss());
    }

    protected virtual void OnHit(int score)
    {
        CurScore = score;
        ShowScore(score);
    }

    protected virtual void OnMiss() => ShowScore(0);

    /// <summary>Draws a strength from the range and a side, unless the range has no wind.</summary>
    protected void ResetWindFactor(Range range)
    {
        IsShowWind = range.MaxValue > 0;
        if (!IsShowWind)
        {
            WindManager.Instance.WindRata = range.MaxValue;
            return;
        }

        float strength = range.RangeValue();
        AnnounceWind(TovalinUtility.Random01() > 0.5f ? Vector3.UnitX : -Vector3.UnitX, strength);
    }

    /// <summary>Sets the wind and shows it large, then moves it to its place. The bow takes no touch until it is there.</summary>
    protected void AnnounceWind(Vector3 direction, float strength)
    {
        WindFactor = strength.ToString("f2", CultureInfo.InvariantCulture);
        WindManager.Instance.SetWind(direction, strength);
        WindManager.Instance.WindRata = strength;

        windAnimation?.Complete();
        windMarkRT.LocalEulerAngles = windMarkRT.LocalEulerAngles with { Z = TovalinUtility.Dir2Angle(direction) };
        (windRT.anchoredPosition, windRT.LocalScale) = (WindAnnouncePosition, windEndScale * 2);
        Battle.WindAnimOver = false;

        var runUp = (windMarkRT.LocalRotation.Apply(Vector3.UnitX) * -WindArrowRun).XY();
        windAnimation = new Sequence()
            .Append(windMarkRT.TweenAnchoredPosition(runUp, animTime * 0.2f).From())
            .Append(windRT.TweenAnchoredPosition(windEndAnchorPos, animTime))
            .Join(windRT.TweenScale(windEndScale, animTime))
            .OnComplete(() => Battle.WindAnimOver = true);
    }

    void ShowScore(int score)
    {
        IsMaxScore = score > 9;
        ScoreIcon = $"Btn_Jiesuan_{score}";
        ScoreBGIcon = $"Btn_Jiesuan_Di_{(score - 1) / 3 + 1}";
        ScoreEffectTrigger.SetTrigger();
        TovalinUtility.PlayScoreEffect(score);
    }

    void CelebrateScore(int score, AnimatorTrigger effect)
    {
        if (IsMaxScore && CurScore == score)
            effect.SetTrigger();
    }

    void SettleBead()
    {
        if (sightBreadNode is null || sightBreadPathP is not { ChildCount: > 0 })
            return;

        Vector3[] points = [.. sightBreadPathP.Children.Select(point => point.Position)];
        sightBreadNode.Position = points[0];
        sightBreadNode.TweenPath(points, BeadSettleSeconds);
    }
}
