using System.Runtime.CompilerServices;

namespace Vorlane.Tovalin;

/// <summary>
/// Calls into the publisher's module for one wrapper class. Any failure, a missing module too, is only a warning.
/// </summary>
sealed class GuardedModule(string moduleName, string wrapperClass)
{
    public void Call(Action<IKestrumModule> call, [CallerMemberName] string wrapper = "")
    {
        try
        {
            call(Run.Current.Service<IKestrumModule>() ?? throw new DllNotFoundException(moduleName));
        }
        catch (Exception exception)
        {
            Warn(exception, wrapper);
        }
    }

    public void Warn(Exception exception, [CallerMemberName] string wrapper = "") =>
        Log.Warning($"{wrapperClass}, {wrapper}, Exception: {exception.Message}");
}
