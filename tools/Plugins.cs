namespace Vorlane.Tovalin.Tools;

/// <summary>Finds tours and measures, so that adding one is adding a file.</summary>
static class Plugins
{
    public static IEnumerable<T> All<T>() => typeof(Plugins).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(Activator.CreateInstance).Cast<T>();
}
