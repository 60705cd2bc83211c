namespace Vorlane.Tovalin.Content;

/// <summary>Small movements. Each starts anew whenever its piece is shown, and ignores the time scale.</summary>
public static class Motions
{
    extension(SceneObject piece)
    {
        public SceneObject PopsIn(float delay = 0, float from = 0) => piece.Moves(
            time => new(Scale: time < delay ? 0 : float.Lerp(from, 1, Ease.OutBack.Apply((time - delay) / 0.28f))),
            delay + 0.28f);

        /// <summary>Arrives from an offset.</summary>
        public SceneObject SlidesIn(float x, float y, float delay = 0) =>
            piece.Moves(time => new(Offset: new Vector2(x, y) * (1 - Ease.OutCubic.Apply((time - delay) / 0.3f))), delay + 0.3f);

        public SceneObject Pulses(float amount = 0.05f) => piece.Moves(time => new(Scale: 1 + amount * Wave(time, 1.1f)));

        public SceneObject Bobs(float height = 8, float period = 1.8f) =>
            piece.Moves(time => new(Offset: new(0, height * Wave(time, period))));

        /// <summary>Turns clockwise.</summary>
        public SceneObject Spins(float degreesPerSecond) => piece.Moves(time => new(Turn: -degreesPerSecond * time));

        /// <summary>Shakes for a moment every two seconds, like a box that wants opening.</summary>
        public SceneObject Wiggles() =>
            piece.Moves(time => new(Turn: 8 * Wave(time, 0.16f) * Maths.Clamp01(1 - time % 2 / 0.6f)));

        public SceneObject Twinkles(float phase = 0) =>
            piece.Moves(time => new(Scale: MathF.Max(0, Wave(time + phase, 1.8f)), Turn: 40 * time));

        /// <summary>A streak of light crosses the piece every few seconds.</summary>
        public SceneObject Shines()
        {
            var streak = Kit.Picture("Shine", 0, 0).Along(Anchor.Left, 64, -64)
                .Moves(time => new(Offset: new((piece.RectTransform.Size.X + 64) * Maths.Clamp01(time % 3 / 0.6f), 0)));
            return piece.With(Kit.Group("Shine", new Mask(), streak).Fill(10, 4, 10, 11));
        }

        /// <summary>Plays a clip from its start whenever a view model's <see cref="AnimatorTrigger"/> fires.</summary>
        public SceneObject AnimatesOn(string triggerPath, AnimationClip clip) => piece.With(
            new Animator
            {
                States = [new AnimationClip("Rest"), clip],
                Transitions = [new(null, clip.Name, Condition.Trigger(clip.Name)), new(clip.Name, "Rest")],
                UseUnscaledTime = true,
            },
            new AnimatorBinder
            {
                path = triggerPath,
                parameterType = AnimatorBinder.ParameterType.Trigger,
                parameterName = clip.Name,
            });

        /// <param name="poseAt">The pose at some seconds after the piece was shown.</param>
        public SceneObject Moves(Func<float, Pose> poseAt, float duration = float.PositiveInfinity) =>
            piece.With(new Motion(poseAt, duration));
    }

    static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
