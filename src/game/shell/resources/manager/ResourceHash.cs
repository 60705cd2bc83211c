namespace Vorlane.GameResource;

/// <summary>Path ids: the 64-bit FNV-1 hash of a path, whatever its case and the direction of its slashes.</summary>
public static class ResourceHash
{
    const ulong OffsetBasis = 0xcbf29ce484222325;
    const ulong Prime = 0x100000001b3;

    public static ulong FNVHashForPath(string? path) => path is null ? 0 : Hash(path);

    public static ulong FNVHashForPath(char[]? path) => path is null ? 0 : Hash(path);

    public static string GetUniquePath(string path) => string.Intern(string.Concat(path.Select(Normalise)));

    static char Normalise(char unit) => unit == '\\' ? '/' : char.ToLowerInvariant(unit);

    static ulong Hash(ReadOnlySpan<char> path)
    {
        ulong hash = OffsetBasis;
        foreach (char unit in path)
            hash = unchecked(hash * Prime) ^ Normalise(unit);
        return hash;
    }
}
