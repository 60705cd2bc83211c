namespace Vorlane.Tovalin;

/// <summary>Says what kind of level a level scene is.</summary>
public sealed class LevelManager : Component
{
    static readonly RunLocal<bool> searched = new();

    public LevelType levelType;
    public float timeRef;

    public enum LevelType
    {
        TaskLevel,
        EndlessLevel,
        BossLevel,
    }

    /// <summary>Most scenes have none, so the scene is searched only once until a manager has come and gone.</summary>
    public static LevelManager? Instance
    {
        get
        {
            if (searched.Value || SceneInstance<LevelManager>.Registered is not null)
                return SceneInstance<LevelManager>.Registered;

            searched.Value = true;
            return SceneInstance<LevelManager>.Find();
        }
    }

    protected override void OnCreate() => SceneInstance<LevelManager>.Registered = this;

    protected override void OnDisable()
    {
        SceneInstance<LevelManager>.Unregister(this);
        searched.Value = false;
    }
}
