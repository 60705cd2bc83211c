/*
 * Nearest climbs the parents to choose an object, and Send then calls every enabled handler of
 * that type on that one object without climbing further.
 */
namespace Vorlane.Engine;

/// <summary>Finds and calls the enabled components that implement a handler interface.</summary>
static class Handlers
{
    /// <summary>The first object from this one upwards that has such a handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start) where T : class
    {
        while (start is not null && First<T>(start) is null)
            start = start.Parent;
        return start;
    }

    public static T? First<T>(SceneObject target) where T : class
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsActiveAndEnabled: true })
                return handler;
        }

        return null;
    }

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // With a null target the comparison is false and the loop does not run.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            var component = target.Components[i];
            // Checked at each step, since an earlier handler may have disabled a later component.
            if (!component.IsActiveAndEnabled || component is not T handler)
                continue;

            // One handler's exception is logged and the next handlers still run.
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }
}
