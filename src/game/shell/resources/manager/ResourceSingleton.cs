namespace Vorlane.GameResource;

/// <summary>A manager that is made and initialised on first use, and lasts until <see cref="UnInit"/>.</summary>
public abstract class ResourceSingleton<T> where T : ResourceSingleton<T>, new()
{
    static readonly RunLocal<T?> m_instance = new();

    public static T Instance
    {
        get
        {
            if (m_instance.Value is { } existing)
                return existing;

            // Stored first, because initialising one manager may lead back to it.
            var made = m_instance.Value = new T();
            made.Init();
            return made;
        }
    }

    public virtual bool Init() => true;

    public virtual bool UnInit()
    {
        m_instance.Value = null;
        return true;
    }
}
