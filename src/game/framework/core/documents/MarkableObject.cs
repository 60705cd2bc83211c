namespace Vorlane;

/// <summary>Base of documents and messages: one dirty bit per field, all set in a new object.</summary>
[DataType]
public class MarkableObject : IMarkable
{
    protected int dirtyFlags = -1;

    // Explicit, which also keeps the mask out of JSON and BSON.
    int IMarkable.DirtyFlags
    {
        get => dirtyFlags;
        set => dirtyFlags = value;
    }

    /// <summary>Stores a changed value and sets the bit of its field. Announces nothing.</summary>
    protected bool SetProperty<T>(ref T storage, T value, int index)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;

        storage = value;
        dirtyFlags |= 1 << index;
        return true;
    }

    /// <summary>The same for a value that is kept inside another object.</summary>
    protected bool SetProperty<T>(T current, T value, Action<T> store, int index)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        store(value);
        dirtyFlags |= 1 << index;
        return true;
    }
}
