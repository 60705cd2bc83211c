namespace Vorlane.Tovalin.Tools;

/// <summary>A new player's first minutes, with a shot of every step.</summary>
public sealed class TutorialTour : Tour
{
    protected override void Play(Driver game) => game.FollowTutorial(pausesAt: step =>
    {
        Shot(step == GuideStepType.None ? "farewell" : $"{(int)step:D2}");
        return false;
    });
}
