namespace Vorlane.Tovalin;

/// <summary>What one, two or three stars of a level ask for, and what they would pay now.</summary>
public sealed class StarGoal(LevelChapterModel level, int stars) : BindableObject
{
    public int Stars => stars;
    public bool IsWon => level.BestStarNumber >= stars;
    public int Score => level.CurLevelData.starRequire[stars - 1];
    public int Gold => (IsWon ? level.CurLevelData.repeatStarReward : level.CurLevelData.starReward)[stars - 1];
}
