namespace Vorlane.Tovalin;

public sealed partial class TutorialGuideManager
{
    /// <summary>Prints the text key of every tutorial step.</summary>
    public static void OutputTutorialKey()
    {
        foreach (string step in Enum.GetNames<GuideStepType>())
            Console.WriteLine(TutorialLoacalize + step);
    }

    /// <summary>Replaces the configured stages by empty ones, as a start for authoring them.</summary>
    public void InitStageList() => tutorialConfigData =
    [
        .. from stage in Enum.GetValues<GuideStageType>()
           where stage is not (GuideStageType.None or GuideStageType.MaxCount)
           select new TutorialStageState { stage = stage },
    ];
}
