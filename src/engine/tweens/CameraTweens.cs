/*
 * Animates a camera's field of view through its property, in a tween the camera owns.
 */
namespace Vorlane.Engine;

public static class CameraTweens
{
    public static ValueTween<float> TweenFieldOfView(this Camera camera, float to, float duration) =>
        Tween.To(() => camera.FieldOfView, value => camera.FieldOfView = value, to, duration).OwnedBy(camera);
}
