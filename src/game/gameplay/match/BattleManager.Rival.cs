namespace Vorlane.Tovalin;

// The computer rival does not aim: it draws the score it wants and the time it seems to take.
public sealed partial class BattleManager
{
    const float DefaultAimSeconds = 3;

    AIGameProbability attitude;

    /// <summary>The rival's attitude, named for what it means to the player.</summary>
    public enum AIGameProbability
    {
        Lose,
        Win,
        NoCheat,
    }

    /// <summary>The rival's present arrow is meant to make the player lose.</summary>
    public bool IsAICheactLost { get; set; }

    /// <summary>Draws the attitude for a whole match.</summary>
    public void CalAIGameProbability()
    {
        var (lose, noCheat) = (Session.loseProbability, Session.noCheatProbability);
        float draw = Rng.Range(0, lose + noCheat + Session.winProbability);
        attitude = draw <= lose ? AIGameProbability.Lose
            : draw <= lose + noCheat ? AIGameProbability.NoCheat
            : AIGameProbability.Win;
    }

    /// <summary>The rival's score in normal time.</summary>
    public int GenerateAIShooteScore2()
    {
        IsAICheactLost = attitude == AIGameProbability.Lose;
        var range = attitude switch
        {
            AIGameProbability.Lose => Session.loseScoreRange,
            AIGameProbability.Win => Session.winScoreRange,
            _ => Session.noCheatScoreRange,
        };
        return range.RangeValue2Int();
    }

    public int GenerateAIShooteScoreExtraTime()
    {
        IsAICheactLost = false;
        return Session.extraGameScoreRange.RangeValue2Int();
    }

    /// <summary>A score modelled on the player's own average in this arena.</summary>
    public int GenerateAIShooteScore() => Math.Clamp(
        ScoreFromPlayersAverage() ?? Session.scoreRanges[0].RangeValue2Int() + Session.scoreRanges[1].RangeValue2Int(), 0, 10);

    /// <summary>The seconds the rival aims for an arrow of that score.</summary>
    public float GetAIShooteTime(int aiScore)
    {
        if (SceneInstance<RealBattlePanelModel>.Find() is not { } match)
            return DefaultAimSeconds;
        if (match.IsExtraTimeGame)
            return Session.AIExtraGameTime.RangeValue();

        bool shootsSecond = BattleScreenPropertyLoad.Instance?.leftPlayer.IsLocalPlayer == true;
        int entry = shootsSecond ? (match.LastShooteScore < aiScore ? 3 : 2) : (IsAICheactLost ? 1 : 0);
        return Session.AISightTime[entry].RangeValue();
    }

    int? ScoreFromPlayersAverage()
    {
        if (!BagManager.Instance.InventoryMsg.LocalPlayerShooteItems.TryGetValue(Session.type.ToString(), out var record)
            || record.ShooteCount == 0 || record.Score / record.ShooteCount < 1)
            return null;

        int average = (int)(record.Score / record.ShooteCount);
        var (first, second) = (TovalinUtility.Random01(), TovalinUtility.Random01());
        if (first < Session.winProbability)
            return average - second > 0.5f ? 1 : 2;
        return second < Session.loseProbability ? average + Rng.Range(0, 2) : null;
    }
}
