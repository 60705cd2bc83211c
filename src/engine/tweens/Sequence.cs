namespace Vorlane.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. It takes over the tweens that it is given.</summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float length;
    float lastStart;
    int callbacksDone;

    public override float Duration => length;

    /// <summary>Plays the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays the tween together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        entries.Add(new(time, tween, null));
        length = MathF.Max(length, time + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action)
    {
        entries.Add(new(lastStart = length, null, action));
        return this;
    }

    private protected override void Show(float time)
    {
        for (int i = 0; i < entries.Count && IsActive; i++)
        {
            var (start, tween, callback) = entries[i];
            if (time + Tolerance < start)
                continue;

            tween?.Seek(time >= length ? tween.TotalDuration : MathF.Max(0, time - start));
            if (callback is not null && i >= callbacksDone)
            {
                callbacksDone = i + 1;
                callback();

                // It has restarted this sequence.
                if (callbacksDone <= i)
                    return;
            }
        }
    }

    private protected override void BeginCycle()
    {
        callbacksDone = 0;
        foreach (var entry in entries)
            entry.Tween?.Rewind();
    }

    readonly record struct Entry(float Start, Tween? Tween, Action? Callback);
}
