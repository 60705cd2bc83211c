namespace Vorlane.DataBinding;

/// <summary>Plays its object's animator backwards while a flag is set.</summary>
public sealed class AnimatorRollBackBinder : Binder<Animator>
{
    float defaultSpeed;

    public string path = "";

    public bool RollBack { set => Element.Speed = value ? -defaultSpeed : defaultSpeed; }

    protected override void CreateBindings()
    {
        defaultSpeed = Element.Speed;
        Bind(path, this, nameof(RollBack));
    }
}
