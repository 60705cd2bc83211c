namespace Vorlane.Tovalin;

/// <summary>The stages of the tutorial, by the numbers that the server stores.</summary>
public enum GuideStageType
{
    None,

    /// <summary>The shooting lesson.</summary>
    NewPlayerGetAvatar,
    Battle,
    OpenBattleGachaBox,
    StoryLevel_1,

    /// <summary>The tutorial is over.</summary>
    MaxCount,
}

/// <summary>What a tutorial step waits for.</summary>
public enum GuideStepType
{
    None,
    WelcomeEnterGame,
    StudyShoote,
    FirstShoote,
    GravityShoote,
    WindShoote,
    EndStudyShoote,
    EnterBattle,
    SearchBattler,
    Battleing,
    GetBattleBachaBox,
    ExitBattle,
    ClickGachaBox,
    TimeTipGachaBox,
    FreeZeroGachaBox,
    OpenGachaBoxImmediately,
}

/// <summary>A condition tutorial's bit in the stored flag. The bits are given out by the scene.</summary>
[Flags]
public enum ConditionTutorialStage : uint
{
    None = 0,
}
