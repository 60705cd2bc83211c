namespace Vorlane.Tovalin;

/// <summary>Passes an animation event on to another object, as a call of the method that it names.</summary>
public sealed class AnimationEventCodeAction : Component
{
    public SceneObject? codeObject;

    public void AnimationCodeFunction(string key) => codeObject?.SendMessage(key);
}
