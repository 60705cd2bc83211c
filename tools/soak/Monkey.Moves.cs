/*
 * Holds the moves that Move draws from. Each picks its points, words or spans by chance and writes
 * its note before it sends any input, so a move that fails is already in the journal.
 */
namespace Vorlane.Tovalin.Tools;

sealed partial class Monkey
{
    /// <summary>
    /// Includes a format placeholder, unclosed markup, a backslash with a quote, other scripts, an
    /// emoji and 80 wide letters.
    /// </summary>
    static readonly string[] words =
        ["", " ", "Robin", "0", "{0}", "<color=#f00>", "<quad name=x />", "a\\\"b", "游客ゆみ", "Ünï 🏹", new('W', 80)];

    /// <summary>
    /// Shared by Restart, Pause and JumpClock; Pause alone never turns them negative.
    /// </summary>
    static readonly TimeSpan[] spans =
    [
        TimeSpan.FromSeconds(3), TimeSpan.FromSeconds(45), TimeSpan.FromMinutes(20), TimeSpan.FromHours(3),
        TimeSpan.FromHours(9), TimeSpan.FromHours(24), TimeSpan.FromHours(25), TimeSpan.FromDays(8), TimeSpan.FromDays(400),
    ];

    /// <summary>
    /// Drawn anew in Move when the bow changes, so the shots with one bow share it.
    /// </summary>
    float aimError;

    /// <summary>Whether a press would draw the bow now.</summary>
    public bool CanShoot => Place.Bow is { AcceptsTouch: true } && DragProcessor.IsActivated && !game.IsBattleOver
        && EventSystem.HitTest(Archer.Thumb) is null;

    public void Tap(string name, Vector2 point)
    {
        Note("tap", name);
        game.TapAt(point);
    }

    public void Shoot()
    {
        Note("shoot");
        // The archer's seed comes from the monkey's own random, so that a soak's seed also settles
        // its shots.
        new Archer(game, random.Next()) { Error = aimError }.Shoot();
    }

    public void Restart()
    {
        // One restart in four gets a negative span, such as minus three hours.
        var away = OneOf(spans) * OneOf(1, 1, 1, -1);
        Note("restart", $"after {away}");
        game.Restart(away);
    }

    void TapControl()
    {
        var (name, point) = PickControl();
        Tap(name, point);
    }

    void DoubleTap()
    {
        var (name, point) = PickControl();
        Note("double tap", name);
        Click(point);
        // Half of the double taps have no extra frames between the clicks.
        game.Step(OneOf(0, 0, 3, 8));
        Click(point);
    }

    // The second is chosen before the first has had its effect, as a hasty player would.
    void TapTwoControls()
    {
        // The first pick already counts as a try, so an untried control falls from a weight of 1
        // to 1/2 before the second draw.
        var (first, second) = (PickControl(), PickControl());
        Note("tap two", $"{first.Name} and {second.Name}");
        Click(first.Point);
        Click(second.Point);
    }

    void Hammer()
    {
        var (name, point) = PickControl();
        Note("hammer", name);
        // Both numbers are drawn once: 3 to 24 clicks, with 0 to 11 frames after each. A request
        // to quit ends the loop, because the soak restarts the game only after the move has
        // returned.
        for (int clicks = random.Next(3, 25), gap = random.Next(12); clicks > 0 && !game.Run.QuitRequested; clicks--)
        {
            Click(point);
            game.Step(gap);
        }
    }

    void Hold()
    {
        var (name, point) = PickControl();
        Note("hold", name);
        game.Press(point);
        // Runs with the pointer still down, so an escape, a pause or a clock jump can fall within
        // the press.
        Interrupt();
        game.Release();
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Tap($"{point}", point);
    }

    void Drag()
    {
        // Half of the drags start on a control, which then counts as tried.
        var (from, to) = (random.Next(2) == 0 ? AnyPoint() : PickControl().Point, AnyPoint());
        Note("drag", $"{from} to {to}");
        game.Drag(from, to, OneOf(0.05f, 0.25f, 0.8f));
    }

    void Wheel()
    {
        // Runs from -12 to 8, so it leans towards negative notches.
        var (point, notches) = (AnyPoint(), random.Next(-12, 9));
        Note("wheel", $"{notches} at {point}");
        game.MoveTo(point);
        game.Run.Input.Scroll(new(0, notches));
        game.Step();
    }

    void Type()
    {
        var (before, word, after) = (OneOf(Enum.GetValues<Key>()), OneOf(words), OneOf(Enum.GetValues<Key>()));
        Note("type", $"{before}, \"{word}\", {after}");
        game.PressKey(before);
        game.Run.Input.Type(word);
        game.PressKey(after);
    }

    /// <summary>Draws the bow, and is distracted with the string in hand.</summary>
    void Fumble()
    {
        Note("fumble");
        game.Press(Archer.Thumb);
        game.MoveTo(AnyPoint(), OneOf(0, 0.2f, 1));
        Interrupt();
        game.Release();
    }

    void Interrupt()
    {
        // Escape and waiting each have two chances in six, a pause and a clock jump one each.
        OneOf<Action>(Escape, Escape, Idle, Idle, Pause, JumpClock)();
        game.Wait(OneOf(pauses));
    }

    void Escape()
    {
        Note("escape");
        game.Escape();
    }

    void Idle()
    {
        // The weights add up to 45, so 20 seconds come about once in 45 waits.
        float seconds = Weighted((1f, 40), (4f, 4), (20f, 1));
        Note("wait", $"{seconds} s");
        game.Wait(seconds);
    }

    void Pause()
    {
        var away = OneOf(spans);
        Note("pause", $"for {away}");
        game.Pause(away);
    }

    void JumpClock()
    {
        var span = OneOf(spans) * OneOf(1, -1);
        Note("clock", $"by {span}");
        game.WallClock.Advance(span);
        game.Step();
    }

    void Click(Vector2 point)
    {
        game.Press(point);
        game.Release();
    }

    void Note(string move, string detail = "")
    {
        journal.Note($"{move} {detail}");
        // Counts the move without its detail, so that all taps share one entry.
        visits.Count("Moves", move);
    }
}
