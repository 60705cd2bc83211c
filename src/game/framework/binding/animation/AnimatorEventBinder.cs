namespace Vorlane.DataBinding;

/// <summary>Runs a command whenever a clip of its object's animator passes a moment.</summary>
/// <param name="margin">The seconds at either end of the clip in which the moment may not lie.</param>
/// <param name="handler">The method that the clip calls.</param>
public abstract class ClipEventBinder(float margin, string handler) : Binder<Animator>
{
    /// <summary>The name of the clip.</summary>
    public string name = "";

    /// <summary>Seconds into the clip.</summary>
    public float time;

    public string commandPath = "";

    public ICommand? Command { get; set; }

    protected override void CreateBindings()
    {
        if (Element.Clips.LastOrDefault(clip => clip.Name == name) is not { } clip)
            return;

        Element.AddEvent(name, new AnimationEvent(time < margin ? margin : MathF.Min(time, clip.Length - margin), handler));
        BindCleared(commandPath, nameof(Command));
    }
}

public sealed class AnimatorEventBinder() : ClipEventBinder(0.1f, nameof(OnClipEventHandle))
{
    public void OnClipEventHandle() => Execute(Command);
}

/// <summary>A second event for the same object, kept a whole second from the clip's ends.</summary>
public sealed class AnimatorEventBinderEx() : ClipEventBinder(1, nameof(OnClipEventHandleEx))
{
    public void OnClipEventHandleEx() => Execute(Command);
}
