using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// A player without a plan or patience. It prefers the controls that it has tried least, so that it gets everywhere, and it
/// plays about every second battle to its end.
/// </summary>
sealed partial class Monkey(Driver game, Random random, Journal journal, Visits visits)
{
    static readonly float[] pauses = [0, 0, 0.05f, 0.1f, 0.2f, 0.35f, 0.5f, 0.7f, 1, 2];

    readonly Dictionary<string, int> tries = [];
    Shooter? lastBow;
    bool playsToEnd;

    public void Move()
    {
        var bow = Place.Bow;
        if (bow != lastBow)
            (lastBow, playsToEnd, aimError, errandMoves) = (bow, random.Next(2) == 0, OneOf(0.02f, 0.1f, 0.5f), 0);

        Action move = bow is null && IsOnErrand() ? RunErrand
            : bow is null || game.IsBattleOver ? Meddling()
            : CanShoot && (playsToEnd || random.Next(2) == 0) ? Weighted<Action>((Shoot, 10), (Fumble, 1))
            : playsToEnd && random.Next(25) > 0 ? Idle
            : Meddling();
        move();
        game.Wait(OneOf(pauses));
    }

    Action Meddling() => Weighted<Action>(
        (TapControl, 520),
        (DoubleTap, 90),
        (TapTwoControls, 40),
        (Hammer, 15),
        (Hold, 20),
        (TapAnywhere, 30),
        (Drag, 50),
        (Wheel, 40),
        (Type, game.Run.Input.TextInputArea is null ? 5 : 900),
        (Escape, Place.Now is { Scene: MainMenuScene.Name, Boxes: [] } ? 15 : 50),
        (Idle, 20),
        (Pause, 8),
        (JumpClock, 8),
        (Restart, Place.TutorialStep is null ? 1 : 10));

    /// <summary>One of the controls that can be reached.</summary>
    (string Name, Vector2 Point) PickControl()
    {
        var controls = game.Tappables.ConvertAll(tappable => (Name: tappable.Control.Path, tappable.Point));
        if (controls.Count == 0)
            return ("nothing", AnyPoint());

        var picked = Weighted([.. controls.Select(control => (control, Appeal(control.Name)))]);
        tries[picked.Name] = tries.GetValueOrDefault(picked.Name) + 1;
        return picked;

        // The rows of a list share a name, and together weigh little more than one button.
        float Appeal(string name) =>
            1f / (1 + tries.GetValueOrDefault(name)) / MathF.Sqrt(controls.Count(control => control.Name == name));
    }

    Vector2 AnyPoint() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    T OneOf<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    T Weighted<T>(params (T Choice, float Weight)[] choices)
    {
        float draw = random.NextSingle() * choices.Sum(choice => choice.Weight);
        return choices.FirstOrDefault(choice => (draw -= choice.Weight) < 0, choices[^1]).Choice;
    }
}
