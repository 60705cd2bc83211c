/*
 * Plays a box through three clips: Arrive on its own at the start, Shake on ShowKaiTrigger and
 * Burst on OpenBoxTrigger. The clips share the same objects and each picks up roughly where the
 * one before left them, so their first and last keys belong together. When Burst finishes, the
 * callback given to Build is called, which lets the view model go on to the cards.
 */
using Model = Vorlane.Tovalin.GachaBoxViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The box of the opening screen. It drops in, shakes, loses its lid and makes room for the cards.</summary>
static class BurstingBox
{
    /// <summary>
    /// The tracks find their targets by these paths, so they must match the names given to the
    /// objects in Build. The opening screen also looks up the body by this name.
    /// </summary>
    public const string Body = "Body";
    const string Lid = $"{Body}/Lid";
    const string Light = $"{Body}/Light";
    const string Blast = "Blast";
    const float Size = 460;

    /// <summary>
    /// Besides the drop, this clip sets back what the other two change: the body's scale and turn,
    /// the lid, the light and the blast. Without those single keys a second box would arrive
    /// shrunken and without its lid.
    /// </summary>
    static readonly AnimationClip Arrive = new("Arrive",
        Track.Position(Body, 1, (0, 700), (0.3f, 0, Ease.InQuad), (0.42f, 46), (0.54f, 0, Ease.InQuad)),
        Track.Scale(Body, (0, 1)),
        Track.Turn(Body, Vector3.UnitZ, (0, 0)),
        Track.Position(Lid, 0, (0, 0)),
        Track.Position(Lid, 1, (0, 0)),
        Track.Turn(Lid, Vector3.UnitZ, (0, 0)),
        Track.Scale(Light, (0, 0), (0.3f, 0), (0.6f, 0.7f)),
        Track.Active(Blast, (0, 0)));

    /// <summary>
    /// The light starts at 0.7, where Arrive leaves it. For the turn, step % 2 * 2 - 1 gives -1 on
    /// even steps and 1 on odd ones, so the body swings both ways; the lid uses step % 2 alone and
    /// only hops upwards.
    /// </summary>
    static readonly AnimationClip Shake = new("Shake",
        Track.Position(Body, 1, (0, 0)),
        Track.Turn(Body, Vector3.UnitZ, Rattle((step, strength) => (step % 2 * 2 - 1) * 9 * strength)),
        Track.Position(Lid, 1, Rattle((step, strength) => step % 2 * 26 * strength)),
        Track.Scale(Body, (0, 1), (Model.ShakeSeconds, 1.16f, Ease.InQuad)),
        Track.Scale(Light, (0, 0.7f), (Model.ShakeSeconds, 1.2f, Ease.InQuad)));

    /// <summary>
    /// The lid is gone while the body shrinks to 0.52 and sinks by 376, both done at 0.9 s, which
    /// clears the middle for the cards. The key at 0 for the body's turn removes the tilt that
    /// Shake ends on.
    /// </summary>
    static readonly AnimationClip Burst = new("Burst",
        Track.Active(Blast, (0, 1)),
        Track.Position(Lid, 0, (0, 0), (0.6f, 420)),
        Track.Position(Lid, 1, (0, 0), (0.6f, 1500, Ease.OutQuad), (0.9f, 2600)),
        Track.Turn(Lid, Vector3.UnitZ, (0, 0), (0.6f, -70)),
        Track.Turn(Body, Vector3.UnitZ, (0, 0)),
        Track.Scale(Body, (0, 1.3f), (0.2f, 1.05f, Ease.OutQuad), (0.5f, 1.05f), (0.9f, 0.52f, Ease.OutCubic)),
        Track.Position(Body, 1, (0, 0), (0.5f, 0), (0.9f, -376, Ease.OutCubic)),
        Track.Scale(Light, (0, 1.2f), (0.2f, 1.8f, Ease.OutQuad), (0.9f, 1.2f)));

    /// <param name="opened">Is called when the lid is off and the box has come to rest.</param>
    public static SceneObject Build(Action opened)
    {
        var clips = new Animation { Clips = [Arrive, Shake, Burst], AutoPlay = Arrive.Name };
        clips.Finished += clip =>
        {
            // Finished is raised for the other clips too, and going on after Arrive or Shake would
            // show the cards before the lid is off.
            if (clip == Burst.Name)
                opened();
        };
        return Kit.Group("Box",
            Kit.Group(Body, Kit.Rays(900).Named("Light"), Part("Box_{0}_Open").Named("Chest"), Part("Box_{0}_Lid").Named("Lid"))
                .Sized(Size, Size),
            Kit.Group(Blast, UiEffects.SparkleBurst(420), UiEffects.ConfettiBurst()).Hidden(),
            clips)
            .OnValue<Model.GachaPanelState>(nameof(Model.CurrentPanelState), state =>
            {
                // Another box can be bought from the top bar while this screen is still up.
                if (state == Model.GachaPanelState.WaitOpenGachaBox)
                    clips.Play(Arrive.Name);
            })
            .OnTrigger(nameof(Model.ShowKaiTrigger), () => clips.Play(Shake.Name))
            .OnTrigger(nameof(Model.OpenBoxTrigger), () =>
            {
                clips.Play(Burst.Name);
                GameAudioManager.Instance?.PlaySingleAudio(AudioName.OpenGachaAfter, false);
            });
    }

    /// <summary>
    /// The format is filled from the current box type, so the chest and the lid change sprites
    /// together when the type does.
    /// </summary>
    static SceneObject Part(string format) => Kit.Icon(Bound(nameof(Model.CurGachaBoxType), format), Size);

    static Keyframe[] Rattle(Func<int, float, float> valueAt)
    {
        const int steps = 24;
        // Makes 25 keys, steps 0 to 24, spread evenly over ShakeSeconds. Strength is the share of
        // time passed, so step 12 falls halfway at half strength and the shaking builds up. The
        // cast is needed, since integer division would give 0 for each step but the last.
        return [.. Enumerable.Range(0, steps + 1).Select(step => KeyAt(step, (float)step / steps))];

        Keyframe KeyAt(int step, float strength) => (Model.ShakeSeconds * strength, valueAt(step, strength));
    }
}
