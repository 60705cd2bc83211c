namespace Vorlane.Tovalin.Content;

/// <summary>What stands in for a rewarded video. Like one, it covers the whole game and takes all of its input.</summary>
public static class AdCard
{
    const int AboveEveryScreen = 31000;

    public static SceneObject Build(float seconds)
    {
        var meter = new Meter { Max = seconds };
        return Kit.Canvas(nameof(AdCard), AboveEveryScreen,
            new Countdown(meter),
            Kit.Dialog("AdCard_Title", closeCommand: null, 470,
                Kit.Well(Kit.Rays(270), Kit.Icon(Icons.Gift, 190).Wiggles()).Along(Anchor.Top, 270),
                Kit.Label("AdCard_Body", 30).Along(Anchor.Bottom, 120, 62),
                Kit.Progress(Tone.Green, meter, width: 520, height: 40).At(Anchor.Bottom, 0, 8)));
    }

    sealed class Countdown(Meter meter) : Component
    {
        protected override void OnUpdate() => meter.Value += Time.UnscaledDelta;
    }
}
