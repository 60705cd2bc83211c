using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>
/// Compiles the game's own code on spare cores while the title shows, so that the start-up and the first menu do not stop
/// to compile each method the first time it runs. Once per process: compiled code stays for its life.
/// </summary>
public sealed class CodeWarmUp : Component
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    static int begun;

    protected override void OnStart() => Begin();

    /// <summary>Starts the work on background threads, unless it has already started.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) == 0)
            Worker(Share).Start();
    }

    // Even listing the methods takes a while, so that too is done away from the game's thread.
    static void Share()
    {
        var types = OwnAssemblies().SelectMany(LoadableTypes).Where(type => !type.ContainsGenericParameters).ToArray();
        int workers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);
        for (int worker = 1; worker < workers; worker++)
        {
            var share = types.Where((_, index) => index % workers == worker).ToArray();
            Worker(() => Compile(share)).Start();
        }

        Compile([.. types.Where((_, index) => index % workers == 0)]);
    }

    static Thread Worker(ThreadStart work) =>
        new(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" };

    /// <summary>
    /// The engine, the game, the library that reads the tables and the saves, and the wrappers of the painter; the runtime's
    /// own libraries come compiled.
    /// </summary>
    static IEnumerable<Assembly> OwnAssemblies()
    {
        // The engine first: every screen runs through it.
        Assembly[] first = [typeof(Component).Assembly, typeof(CodeWarmUp).Assembly];
        var others = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => assembly.GetName().Name is { } name
            && (name.StartsWith("Tovalin", StringComparison.Ordinal) || name.StartsWith("Vorlane", StringComparison.Ordinal))
            && !name.Contains("Test", StringComparison.Ordinal) && !name.Contains("Tools", StringComparison.Ordinal));
        var painters = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.GetName().Name is "SkiaSharp" or "HarfBuzzSharp");
        return first.Concat(others).Append(typeof(JsonConvert).Assembly).Concat(painters).Distinct();
    }

    static Type[] LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }

    static void Compile(Type[] types)
    {
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null
                    || method.CallingConvention.HasFlag(CallingConventions.VarArgs))
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception unprepared) when (unprepared is ArgumentException or TypeLoadException
                    or BadImageFormatException or InvalidOperationException or NotSupportedException
                    or InvalidProgramException)
                {
                    // Some methods cannot be compiled ahead of their first call; they compile then, as before.
                }
            }
        }
    }
}
