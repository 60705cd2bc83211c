/*
 * Runs a timer over and over and maps its normalized time through the curve to the local X
 * position.
 */
namespace Vorlane.Tovalin;

/// <summary>Sways a model from side to side.</summary>
public sealed class UI3DModelFloat : Component
{
    public float duration = 0.5f;
    public float xOffset = 1;
    public Curve curve = Curve.Linear;

    Timer timer;

    protected override void OnStart() => timer = new(duration);

    protected override void OnUpdate()
    {
        timer.Update();
        if (timer.IsEnd)
            timer.Reset();
        // X is replaced, not added to: a curve value of 0.5 with xOffset 2 gives 1, wherever the
        // model stood.
        Transform.LocalPosition = Transform.LocalPosition with { X = curve.Evaluate(timer.NormalizedTime) * xOffset };
    }
}
