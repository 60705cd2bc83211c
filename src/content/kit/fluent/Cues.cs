namespace Vorlane.Tovalin.Content;

/// <summary>Lets a view model's triggers, and the passing of time, set pieces off.</summary>
public static class Cues
{
    extension(SceneObject piece)
    {
        /// <summary>
        /// Hides the piece until a trigger is set, and shows it anew each time. It gives the group that listens.
        /// </summary>
        public SceneObject ShownOn(string triggerPath) => Kit.Group($"On{piece.Name}", piece.Hidden())
            .OnTrigger(triggerPath, () => piece.Hidden().Active = true);

        /// <summary>Calls back some seconds after each time the piece is shown.</summary>
        public SceneObject After(float seconds, Action action) => piece.With(new Cue(seconds, action));

        /// <summary>Shrinks away and hides, some seconds after each time it is shown.</summary>
        public SceneObject LeavesAfter(float seconds) => piece
            .Moves(time => new(Scale: Ease.OutBack.Apply(MathF.Min(time / 0.28f, (seconds - time) / 0.18f))), seconds)
            .After(seconds, () => piece.Active = false);
    }
}
