using Step = Vorlane.Tovalin.GuideStepType;

namespace Vorlane.Tovalin.Tools;

/// <summary>Does what the tutorial asks, as a new player would.</summary>
public static class TutorialDriving
{
    static (GuideStageType?, Step?) Place =>
        (TutorialGuideManager.Instance?.CurrentStage, TutorialGuideManager.Instance?.GetGuideStepType());

    extension(Driver game)
    {
        /// <summary>Waits until a step shows, and names it; the last word counts as <see cref="Step.None"/>.</summary>
        public Step WaitForTutorialStep()
        {
            game.WaitUntil(() => TutorialGuideManager.IsAt(Step.Battleing) ? game.Sees("MatchHud") : game.Sees("Speech"));
            game.Wait(0.6f);
            return TutorialGuideManager.Instance?.GetGuideStepType() ?? Step.None;
        }

        /// <param name="wins">Whether the first match is to be won.</param>
        /// <param name="pausesAt">Hears of each step as it shows, and may stop the drive there.</param>
        public void FollowTutorial(bool wins = true, Func<Step, bool>? pausesAt = null)
        {
            while (TutorialGuideManager.Instance?.CheckTutorialEnabled() != false)
            {
                var step = game.WaitForTutorialStep();
                if (pausesAt?.Invoke(step) == true)
                    return;

                var place = Place;
                Obey(game, step, wins);
                game.WaitUntil(() => Place != place);
                game.Wait(0.3f);
            }
        }
    }

    static void Obey(Driver game, Step step, bool wins)
    {
        switch (step)
        {
            case Step.FirstShoote or Step.GravityShoote or Step.WindShoote:
                game.Tap("Continue");
                game.Wait(1);
                new Archer(game).Shoot();
                break;
            case Step.EnterBattle:
                game.Tap("TutorialLayer/Play");
                break;
            case Step.Battleing:
                new Archer(game).PlayToEnd(ring: wins ? 10 : 0);
                break;
            case Step.ExitBattle:
                game.Tap("TutorialLayer/Menu");
                break;
            case Step.ClickGachaBox:
                game.TapAt(game.PositionOf("TutorialLayer/Slot0"));
                break;
            case Step.OpenGachaBoxImmediately:
                game.Tap("TutorialLayer/Slot0/Fetch");
                game.EmptyBox();
                break;
            default:
                game.Tap("Continue");
                break;
        }
    }
}
