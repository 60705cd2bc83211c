namespace Vorlane.DataBinding;

/// <summary>Sets the validity flag of the animated figure on its object.</summary>
public sealed class SkeletonBinder : Binder
{
    SkeletonAnimation? curSkeletonAnimation;

    public string path = "";

    public bool Valid { set => curSkeletonAnimation?.valid = value; }

    protected override void OnStart()
    {
        if (!TryGetComponent(out curSkeletonAnimation))
            Log.Error($"{Object},not exist SkeletonAnimation", Object);
        Bind(path, this, nameof(Valid));
    }
}

/// <summary>Plays the clip that a view model names on an animated figure, and tells the view model when it ends.</summary>
public sealed class SkeletonAnimationBinder : Binder<SkeletonAnimation>
{
    /// <summary>The path of the clip's name.</summary>
    public string animationName = "";

    /// <summary>The path of the handler, which receives the name of the clip that ended.</summary>
    public string completeCB = "";

    public string? AnimationName { set => Element.AnimationName = value; }

    public Action<string>? Complete
    {
        get;
        set
        {
            Element.Complete -= field;
            Element.Complete += field = value;
        }
    }

    protected override void CreateBindings()
    {
        BindCleared(animationName, nameof(AnimationName));
        if (completeCB is not "")
            BindCleared(completeCB, nameof(Complete));
    }
}
