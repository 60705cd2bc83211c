namespace Vorlane.Tovalin.Content;

/// <summary>The pieces that the end of a match and the end of a level share. They place themselves on the whole screen.</summary>
static class EndPanel
{
    /// <summary>The height of the middle of the picture that crowns the panel.</summary>
    public const float EmblemY = 330;

    public const float ButtonHeight = 96;

    /// <param name="resultPath">A <see cref="RoundResult"/>.</param>
    /// <param name="body">Fills a room of 540 by 310.</param>
    public static SceneObject Build(
        string resultPath, Source won, Source lost, SceneObject emblem, SceneObject body, params ReadOnlySpan<ScenePart> parts) =>
        Kit.Group("EndPanel",
            Kit.Dimmer(),
            Kit.Rays(900).At(0, EmblemY).PopsIn().ShownWhen(resultPath, RoundResult.Winner),
            Kit.Group("Consolation", Kit.Rays(760, Palette.Blue.WithAlpha(0.5f)), Kit.Glow(560, Palette.Blue.WithAlpha(0.45f)))
                .Sized(0, 0).At(0, EmblemY).PopsIn().ShownWhen(resultPath, RoundResult.Loser),
            emblem.At(0, EmblemY),
            Kit.Panel(body.Fill(24, 76, 24, 30)).Sized(588, 416).At(0, -84).PopsIn(from: 0.7f),
            Kit.Ribbon(won).Sized(690, 150).At(0, 124).PopsIn(0.1f).ShownWhen(resultPath, RoundResult.Winner),
            Kit.Ribbon(lost, "Blue").Sized(690, 150).At(0, 124).PopsIn(0.1f).ShownWhen(resultPath, RoundResult.Loser),
            Kit.Group("Party", UiEffects.Confetti(), UiEffects.ConfettiBurst().At(0, 160))
                .ShownWhen(resultPath, RoundResult.Winner))
            .With(parts);

    /// <summary>The gold as it is counted up; it sparkles when it is doubled.</summary>
    public static SceneObject Gold<T>(RewardedScreenModel<T> model) where T : RewardedScreenModel<T> =>
        Tile(Icons.Gold, Kit.Label(Bound(nameof(model.RewardGold), "+{0:N0}"), 38, Palette.Gold)).Named("Prize").With(
            Kit.Group("Glitter", UiEffects.Glitter(150, 60).At(0, 30)).ShownWhen(nameof(model.WinGoldEffectShow)),
            UiEffects.SparkleBurst(200).PlaysOn(nameof(model.GoldGrowTrigger)));

    /// <summary>A star that is still to be earned, light enough to show on a dark ground.</summary>
    public static SceneObject StarPlace(float size) =>
        Kit.Icon(Icons.Star, size).Tinted(Palette.Faint).Set<Image>(star => star.Grey = true);

    /// <summary>A picture over a caption, in a well.</summary>
    public static SceneObject Tile(Source icon, SceneObject caption) =>
        Kit.Well(caption.OnOneLine().Along(Anchor.Bottom, 52, 8, 12), Kit.Icon(icon, 88).At(Anchor.Top, 0, -10)).Sized(260, 160);

    /// <summary>The wide button above the others, which shows a video.</summary>
    public static SceneObject VideoButton(Source text, string command) =>
        Kit.PriceButton(Tone.Green, Icons.Video, text, 500, ButtonHeight).At(0, -368).OnTap(command).Shines().PopsIn(0.5f);

    public static SceneObject Buttons(params ReadOnlySpan<ScenePart> buttons) =>
        Kit.Row(20, buttons).At(Anchor.Centre, 0, -490, 700, ButtonHeight).PopsIn(0.4f);

    public static SceneObject MenuButton(string command, float width) =>
        Kit.Button(Tone.Blue, "Menu", width, ButtonHeight).OnTap(command).With(new EscapeShortcut());
}
