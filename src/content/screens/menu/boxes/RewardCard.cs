/*
 * Builds one reward card with a back and a face, of which ShowDetail shows one at a time. The view
 * model drives it by clip name: the binder plays whatever SkeletonAnimationName holds and reports
 * the end through SkeletonCallBack. Deal brings the card out of the box, a tap on the waiting back
 * runs SelectCommand, TurnAway folds the back, and the face unfolds by itself once shown.
 */
using Model = Vorlane.Tovalin.GachaBoxItemModel;

namespace Vorlane.Tovalin.Content;

/// <summary>A card that flies out of a box face down, and turns over when it is clicked.</summary>
static class RewardCard
{
    public const float Width = 264;
    public const float Height = 330;
    const string Body = "Body";
    const string Back = $"{Body}/Back";

    // The back turns away, and then the face turns up.
    static readonly AnimationClip TurnAway = new(Model.FlipAnimation, Track.ScaleX(Back, (0, 1), (0.14f, 0, Ease.InQuad)));
    /// <summary>
    /// Belongs to the face's own Animation and starts through AutoPlay, so it needs no name from
    /// the view model, unlike the clips that the binder plays.
    /// </summary>
    static readonly AnimationClip TurnUp = new("TurnUp", Track.ScaleX("", (0, 0), (0.24f, 1, Ease.OutBack)));
    static readonly AnimationClip Leave = new(Model.CloseAnimation, Track.Scale(Body, (0, 1), (0.1f, 0.6f)));

    /// <summary>
    /// The keys are enum names because FxColor arrives as a string. A quality missing here gets the
    /// default colour rather than an exception.
    /// </summary>
    static readonly Dictionary<string, Color> Glows = new()
    {
        [nameof(EquipmentQuality.White)] = Color.White,
        [nameof(EquipmentQuality.Blue)] = Palette.Blue,
        [nameof(EquipmentQuality.Yellow)] = Palette.Gold,
        [nameof(EquipmentQuality.Green)] = Palette.Green,
        [nameof(EquipmentQuality.Purple)] = Tone.Purple.Top,
    };

    /// <param name="box">Where the card is dealt from.</param>
    public static SceneObject Build(Transform box, float delay) => Kit.Group("Cell",
        Kit.Group(Body,
            Kit.Group("Back", Kit.Picture("CardBack", Width, Height), Waiting()).HiddenWhen(nameof(Model.ShowDetail)),
            Face().ShownWhen(nameof(Model.ShowDetail))).Sized(Width, Height),
        Flights.Burst(
            nameof(Model.TriggerEvent), Bound(nameof(Model.RewardIconName)),
            targetPath: nameof(Model.FlyItemType), countPath: nameof(Model.FlyCount), donePath: nameof(Model.FlyDown)),
        new SkeletonAnimation { Clips = [Deal(box, delay), TurnAway, Leave] },
        new SkeletonAnimationBinder
        {
            animationName = nameof(Model.SkeletonAnimationName),
            completeCB = nameof(Model.SkeletonCallBack),
        })
        .Reads(null);

    static AnimationClip Deal(Transform box, float delay)
    {
        // Holds the start value until the card's delay and then takes 0.42 s: a delay of 0.32 s
        // lands the card at 0.74 s. As the scale starts at 0, the card stays unseen until its
        // turn.
        Keyframe[] Flight(float from, float to) => [(delay, from), (delay + 0.42f, to, Ease.OutCubic)];
        // Both ends are read anew on each call, so the path follows the box while it moves and
        // ends on the card's own cell. A body without a parent would fly to the zero position.
        void Fly(Transform body, float way) => body.Position = Vector3.Lerp(box.Position, body.Parent?.Position ?? default, way);

        // The last track opens the back to full width again, which TurnAway had folded to 0, so
        // the same card can be dealt once more.
        return new(Model.DealAnimation,
            Track.Of<Transform>(Body, Fly, Flight(0, 1)),
            Track.Scale(Body, Flight(0, 1)),
            Track.Turn(Body, Vector3.UnitZ, Flight(160, 0)),
            Track.ScaleX(Back, (0, 1)));
    }

    /// <summary>
    /// A second copy of the back, laid over the plain one, carries the shine and the tap. The card
    /// can thus be clicked only while IsShowBackEffect is set.
    /// </summary>
    static SceneObject Waiting() => Kit.Picture("CardBack", Width, Height).Named("Turn").Shines()
        .With(Kit.Highlight(30).Pulses(0.012f)).OnTap(nameof(Model.SelectCommand)).ShownWhen(nameof(Model.IsShowBackEffect));

    static SceneObject Face()
    {
        // Kept in a variable so that the handler below can tint it whenever the quality changes.
        // The null check there is needed because a dictionary lookup throws on a null key.
        var glow = Kit.Glow(560);
        return Kit.Group("Face",
            glow.OnValue<string>(nameof(Model.FxColor),
                quality => glow.Tinted(Glows.GetValueOrDefault(quality ?? "").WithAlpha(0.55f))),
            Kit.ItemCard(Bound(nameof(Model.FxColor), "Frame_{0}"), Bound(nameof(Model.RewardIconName)),
                BoundKey(nameof(Model.RewardName)), Width),
            Kit.Tag(Tone.Gold, Bound(nameof(Model.Count), Thousands).In("CountFormat")).Set<Text>(count => count.FontSize = 32)
                .At(Anchor.TopRight, 14, 14, 140, 52).Named("Count").PopsIn(0.15f),
            UiEffects.SparkleBurst(200),
            new Animation { Clips = [TurnUp], AutoPlay = TurnUp.Name });
    }
}
