/*
 * Lets a test listen to an event without knowing its argument types, by building a matching
 * handler at run time that boxes the arguments into one array for the callback.
 */
using System.Linq.Expressions;

namespace Vorlane.Tovalin.Tests;

static class EventRecorder
{
    /// <summary>Hears an event of any <see cref="Action"/> type with its arguments, and returns their types.</summary>
    public static Type[] Record(object source, string eventName, Action<object[]> record)
    {
        var found = source.GetType().GetEvent(eventName);
        var type = found?.EventHandlerType ?? throw new ArgumentException($"{source} has no event {eventName}.");
        // A plain Action has no type arguments, so its record is an empty array.
        var arguments = Array.ConvertAll(type.GenericTypeArguments, Expression.Parameter);
        var boxed = Expression.NewArrayInit(typeof(object), arguments.Select(a => Expression.Convert(a, typeof(object))));
        var handler = Expression.Lambda(type, Expression.Invoke(Expression.Constant(record), boxed), arguments);
        found.AddEventHandler(source, handler.Compile(preferInterpretation: true));
        return type.GenericTypeArguments;
    }
}
