/*
 * Registers the lesson's model with the frame, then adds one canvas whose reticle, drag guide,
 * wind and score are built for that model.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>What the shooting lesson shows beneath its instructions.</summary>
static class LessonHud
{
    public static void AddTo(ShellFrame frame, Shooter bow)
    {
        var model = frame.Model(new TutorialPanelModel());
        frame.Add(Kit.Canvas("LessonHud", ShootingHud.SortingOrder,
            ShootingHud.Reticle(model), ShootingHud.DragGuide(bow), ShootingHud.Wind(model), ShootingHud.Score(model))
            .Reads(TutorialPanelModel.BindName));
    }
}
