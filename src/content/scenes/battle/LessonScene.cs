/*
 * Builds the lesson by standing one still board in the arena's ground, straight ahead of the only
 * seat, and handing board and bow to the tutorial's set-up.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The shooting lesson: one archer and one board.</summary>
static class LessonScene
{
    const int Distance = 20;

    public static IEnumerable<SceneObject> Build()
    {
        var range = new ShootingRange(Arenas.Lesson);
        var bow = range.AddSeat(0, Shooter.Mode.Tutorial);
        var target = range.Ground.Add(Resources.Load<Template>("Targets/Board")?.Build() ?? new());
        target.Transform.LocalPosition = new(0, 0, Distance);
        // The sign and the position use one constant, so they cannot disagree.
        target.Part<TextMesh>().Text = $"{Distance}";

        var frame = new ShellFrame();
        LessonHud.AddTo(frame, bow);
        frame.Add(LessonTutorial.Build());
        var setUp = new TutorialScreenPropertyLoad { shoote = bow, targetContainer = target.Part<TargetContainer>() };
        return range.Build(setUp, frame);
    }
}
