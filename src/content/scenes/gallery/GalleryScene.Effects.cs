namespace Vorlane.Tovalin.Content;

public static partial class GalleryScene
{
    static SceneObject EffectsPage() => Sheet(640,
        Kit.Label(Plain($"Win 200 {EmojiEffect.Tag(Icons.Gold, 40)} and <color=#5cc2ff>15</color> {EmojiEffect.Tag(Icons.Diamond, 40)} today"), 32)
            .Sized(620, 52).WithInlineIcons(),
        Kit.Button(Tone.Gold, Plain("Collect"), 300).Named("Collect").OnTap(nameof(GalleryViewModel.CollectCommand)))
        .With(
            Flights.Burst(nameof(GalleryViewModel.CoinsFly), Icons.Gold, donePath: nameof(GalleryViewModel.CoinsLanded)).At(Anchor.Bottom, 0, 110),
            UiEffects.SparkleBurst().At(Anchor.Bottom, 0, 110).PlaysOn(nameof(GalleryViewModel.Celebration)),
            UiEffects.ConfettiBurst().At(Anchor.Bottom, 0, 110).PlaysOn(nameof(GalleryViewModel.Celebration)));
}
