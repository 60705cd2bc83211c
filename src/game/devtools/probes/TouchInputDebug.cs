namespace Vorlane.Tovalin;

/// <summary>Lists the latest gestures that the recogniser on its object reported.</summary>
public sealed class TouchInputDebug : BindableComponent
{
    /// <summary>How many entries are kept beside the newest.</summary>
    public int maxInstructionNumber = 8;

    readonly Queue<string> entries = [];

    public string Instructions { get; private set => SetProperty(ref field, value); } = "";

    protected override void OnStart()
    {
        var touchInput = Listen(Require<TouchInput>());
        touchInput.OnSingleTap += () => Add("SingleTap");
        touchInput.OnDoubleTap += () => Add("DoubleTap");
        touchInput.OnSwipe += direction => Add(direction.ToString());
        RegisterSource(nameof(TouchInputDebug));
    }

    void Add(string entry)
    {
        if (entries.Count > maxInstructionNumber)
            entries.Dequeue();

        entries.Enqueue(entry);
        Log.Info(entry);
        Instructions = string.Join(", ", entries);
    }
}
