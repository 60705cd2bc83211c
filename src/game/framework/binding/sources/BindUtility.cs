namespace Vorlane.DataBinding;

/// <summary>Registration of binding sources that tolerates a missing source and a taken name.</summary>
public static class BindUtility
{
    public static void AddSource(object? source, string name)
    {
        if (source is not null && BindingManager.Instance.GetSource(name) is null)
            BindingManager.Instance.AddSource(source, name);
    }

    public static void RemoveSource(object? source)
    {
        if (source is not null)
            BindingManager.Instance.RemoveSource(source);
    }
}
