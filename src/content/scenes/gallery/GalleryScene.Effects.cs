namespace Vorlane.Tovalin.Content;

public static partial class GalleryScene
{
    static SceneObject EffectsPage()
    {
        string gold = EmojiEffect.Tag(Icons.Gold, 40);
        string diamond = EmojiEffect.Tag(Icons.Diamond, 40);
        return Sheet(640,
            BowOnShow(),
            Kit.Label(Plain($"Win 200 {gold} and <color=#5cc2ff>15</color> {diamond} today"), 32).Sized(620, 52).WithInlineIcons(),
            Kit.Button(Tone.Gold, Plain("Collect"), 300).OnTap(nameof(GalleryViewModel.CollectCommand)))
            .With(
                Flights.Burst(nameof(GalleryViewModel.CoinsFly), Icons.Gold, donePath: nameof(GalleryViewModel.CoinsLanded))
                    .At(Anchor.Bottom, 0, 110),
                UiEffects.SparkleBurst().At(Anchor.Bottom, 0, 110).PlaysOn(nameof(GalleryViewModel.Celebration)),
                UiEffects.ConfettiBurst().At(Anchor.Bottom, 0, 110).PlaysOn(nameof(GalleryViewModel.Celebration)));
    }

    static SceneObject BowOnShow()
    {
        var panel = Showcase.Panel(400, 400, out var stage);
        if (Resources.Load<Template>("Equipment/Preview/Bow_Sun") is { } bow)
            stage.Show(bow.Build());
        return Kit.Well(Kit.Rays(400, Palette.Blue), panel).Sized(620, 400);
    }
}
