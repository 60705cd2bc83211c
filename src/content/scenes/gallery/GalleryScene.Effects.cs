/*
 * Builds the page with a model on a preview stage, a row of models to choose from, and a reward to
 * collect. Collect runs a command that fires CoinsFly and Celebration. The first starts the coin
 * burst, the second the sparkles and confetti. The burst then reports through CoinsLanded, and
 * only that adds the gold.
 */
namespace Vorlane.Tovalin.Content;

public static partial class GalleryScene
{
    const string ModelFolder = "Equipment/Preview";

    /// <summary>
    /// The first model is shown at once, so the list must not be empty. Five choices of 112 with
    /// gaps of 14 take 616 of the row's 620.
    /// </summary>
    static readonly string[] Models = ["Bow_Sun", "Arrow_Comet", "Sight_Hawk", "Bead_Sapphire", "Skin_Gilded"];

    static SceneObject EffectsPage()
    {
        var panel = Showcase.Panel(600, 360, out var stage);
        Show(Models[0]);
        var (gold, diamond) = (EmojiEffect.Tag(Icons.Gold, 42), EmojiEffect.Tag(Icons.Diamond, 42));

        return Sheet(740,
            Kit.Well(Kit.Rays(360, Palette.Blue), UiEffects.Glitter(480, 280), panel).Sized(620, 370),
            Kit.Row(14, [.. Models.Select(Choice)]).Sized(620, 112),
            Kit.Label(Plain($"Win 200 {gold} and <color=#5cc2ff>15</color> {diamond} today"), 32)
                .Sized(620, 52).WithInlineIcons(),
            Kit.Button(Tone.Gold, Plain("Collect"), 300).OnTap(nameof(GalleryViewModel.CollectCommand)))
            .With(Kit.Group("Rewards",
                Flights.Burst(nameof(GalleryViewModel.CoinsFly), Icons.Gold, donePath: nameof(GalleryViewModel.CoinsLanded)),
                UiEffects.SparkleBurst().PlaysOn(nameof(GalleryViewModel.Celebration)),
                UiEffects.ConfettiBurst().PlaysOn(nameof(GalleryViewModel.Celebration))).At(Anchor.Bottom, 0, 110, 0, 0));

        SceneObject Choice(string model) =>
            Kit.Well(Showcase.Thumbnail(model, 104)).Sized(112, 112).Named(model).OnTap(() => Show(model));

        void Show(string model)
        {
            // A model whose template cannot be loaded leaves the stage as it was.
            if (Resources.Load<Template>($"{ModelFolder}/{model}") is { } template)
                stage.Show(template.Build());
        }
    }
}
