/*
 * Gives the list its untyped IList side. Writes turn the object into a T with Cast and then use
 * the typed members, while lookups go straight to the inner list, where a value of another type is
 * simply not found.
 */
using System.Collections;

namespace Vorlane.DataBinding;

public partial class ObservableList<T> : IList
{
    bool IList.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => Untyped.SyncRoot;

    IList Untyped => list;

    object? IList.this[int index] { get => this[index]; set => this[index] = Cast(value); }

    int IList.Add(object? value)
    {
        Add(Cast(value));
        // IList.Add returns the new item's index: with three items before, the fourth is at 3.
        return Count - 1;
    }

    void IList.Insert(int index, object? value) => Insert(index, Cast(value));

    bool IList.Contains(object? value) => Untyped.Contains(value);

    int IList.IndexOf(object? value) => Untyped.IndexOf(value);

    void IList.Remove(object? value)
    {
        // Cast throws on a value of another type, so this check makes removing one do nothing.
        if (Untyped.Contains(value))
            Remove(Cast(value));
    }

    void ICollection.CopyTo(Array array, int index)
    {
        try
        {
            Array.Copy(list.ToArray(), 0, array, index, Count);
        }
        catch (Exception mismatch) when (mismatch is ArrayTypeMismatchException or InvalidCastException)
        {
            // Array.Copy has its own exceptions for element types that do not fit; callers of
            // ICollection.CopyTo expect an ArgumentException.
            throw new ArgumentException("Invalid array type", mismatch);
        }
    }

    /// <summary>
    /// Null passes only if T can hold it: it does for string or int?, but throws for int, whose
    /// default is 0.
    /// </summary>
    static T Cast(object? value) => value is T || (value is null && default(T) is null)
        ? (T)value!
        : throw new ArgumentException($"The value is not a {typeof(T).Name}.", nameof(value));
}
