namespace Vorlane.Tovalin;

/// <summary>A level's running score, which it passes on to the task panel.</summary>
public sealed class InGameData : Component
{
    /// <summary>The level uses the configured tasks.</summary>
    public bool UseExternalData;

    public static InGameData? Instance
    {
        get
        {
            var found = SceneInstance<InGameData>.Find();
            if (found is null)
                Log.Info("Can not find GameData instance");
            return found;
        }
    }

    public double Score
    {
        get;
        set
        {
            field = value;
            SceneInstance<TaskViewModel>.Find()?.UpdateData((float)value, KPIType.Score);
        }
    }

    /// <summary>Adds the points to the scene's score, and gives them back.</summary>
    public static float CalculateScore(float points)
    {
        Instance?.Score += points;
        return points;
    }

    public void Reset() => Score = 0;

    protected override void OnCreate() => SceneInstance<InGameData>.Registered = this;

    protected override void OnDisable() => SceneInstance<InGameData>.Unregister(this);
}
