namespace Vorlane.Engine;

/// <summary>
/// A static variable of which each run has its own copy. Keep it in a <c>static readonly</c> field. A value that can be
/// disposed is disposed with its run.
/// </summary>
/// <param name="create">Makes the value on its first use in a run; without it the value starts as the default.</param>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    readonly int index = RunSlots.Next();

    public T Value
    {
        get => (Run.Current.Local(index) as Slot ?? Store(create is null ? default! : create())).Value;
        set => Store(value);
    }

    /// <summary>Whether the current run has made or set the value yet.</summary>
    public bool HasValue => Run.Current.Local(index) is not null;

    Slot Store(T value)
    {
        var slot = (Slot)(Run.Current.Local(index) ??= new Slot());
        slot.Value = value;
        return slot;
    }

    sealed class Slot : IRunSlot
    {
        public T Value = default!;

        public void Release() => (Value as IDisposable)?.Dispose();
    }
}

interface IRunSlot
{
    void Release();
}

static class RunSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
