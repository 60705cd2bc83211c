namespace Vorlane.Tovalin;

// The computer rival's turn: it draws a score, sways for a while, and fires at a point that carries that score.
public sealed partial class Shooter
{
    const int HeadShotScore = 12;

    static readonly Vector3 SwayLimit = new(4, 4, 0);

    Tween? sway;

    /// <summary>The score of the rival's next arrow. Anything above a bullseye is a head shot.</summary>
    public int AiShooteScore { get; set => field = value > BullseyeScore ? HeadShotScore : value; }

    public bool IsComputerRival => Battle.CurBattleMode == BattleMode.P2A && !IsLocalPlayer;

    /// <summary>Plans one arrow and fires it when the aiming time is over.</summary>
    public void AimAsRival()
    {
        scriptInput?.Clear();
        bool extraTime = SceneInstance<RealBattlePanelModel>.Find()?.IsExtraTimeGame == true;
        AiShooteScore = extraTime ? Battle.GenerateAIShooteScoreExtraTime() : Battle.GenerateAIShooteScore2();
        sway = TovalinUtility.RandomRotate(Transform, Battle.GetAIShooteTime(AiShooteScore), Rng.Range(2, 4),
            -SwayLimit, SwayLimit)
            .OnComplete(() => OnShoot());
    }

    public void SetAIShoot(AIShootData plan) => Shoot(plan);

    public AIShootData GenerateAIShootData(int score)
    {
        var target = M_TargetContainer.GetTargetByScore(score);
        if (target?.GetComponent<MeshCollider>()?.Mesh is not { } mesh || (score <= 0 && TovalinUtility.Random01() < 0.5f))
            return new(PointBesideTarget(), null, score);

        var triangle = mesh.GetTriangle(Rng.Range(Math.Min(1, mesh.TriangleCount - 1), mesh.TriangleCount));
        return new(target.Transform.TransformPoint(triangle.Centroid), target, score);
    }

    Vector3 PointBesideTarget()
    {
        var edges = M_TargetContainer.targetRange;
        var (edge, outwards) = TovalinUtility.Random01() > 0.5f ? (edges.left, -1) : (edges.right, 1);
        return edge.Position + new Vector3(outwards * Rng.Value, Rng.Range(-1f, 1f), 2);
    }

    void OnTurnBegun(ExchangePlayerOver e)
    {
        if (IsComputerRival && HasTurn)
            AimAsRival();
    }
}
