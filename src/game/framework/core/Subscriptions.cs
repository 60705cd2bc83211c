using System.Collections.Concurrent;
using System.Reflection;

namespace Vorlane;

/// <summary>
/// Ends all of a listener's subscriptions to an object at once, so that no <c>+=</c> needs a matching <c>-=</c>.
/// </summary>
public static class Subscriptions
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> eventFields = new();

    /// <summary>
    /// Gives the source back, and drops the listener's handlers from its events when the listener is destroyed. A handler
    /// is the listener's when it is one of its methods, or a lambda that captures nothing but the listener.
    /// </summary>
    public static T Listen<T>(this Component listener, T source) where T : class?
    {
        if (source is not null)
            listener.Own(() => Drop(source, listener));
        return source;
    }

    public static void Drop(object source, object listener)
    {
        foreach (var field in eventFields.GetOrAdd(source.GetType(), FindEventFields))
        {
            switch (field.GetValue(source))
            {
                case BindingEvent handlers:
                    handlers.RemoveAll(listener);
                    break;
                case Delegate handlers:
                    var others = handlers.GetInvocationList().Where(handler => handler.Target != listener);
                    field.SetValue(source, Delegate.Combine([.. others]));
                    break;
            }
        }
    }

    static FieldInfo[] FindEventFields(Type? type) => type is null
        ? []
        : [.. type.GetFields(OwnFields).Where(IsEvent), .. FindEventFields(type.BaseType)];

    static bool IsEvent(FieldInfo field) =>
        field.FieldType == typeof(BindingEvent) || (field.FieldType.IsSubclassOf(typeof(Delegate)) && !field.IsInitOnly);
}
