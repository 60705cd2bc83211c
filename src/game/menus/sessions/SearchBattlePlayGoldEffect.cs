namespace Vorlane.Tovalin;

/// <summary>Lets the animation that presents the rival send the stakes on their way.</summary>
public sealed class SearchBattlePlayGoldEffect : Component
{
    public void PlayGoldEffect() => SearchBattleViewModel.Instance?.PlayGoldEffect();
}
