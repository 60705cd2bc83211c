namespace Vorlane.Tovalin.Tools;

// Positions are the engine's screen units: 720 by 1280, from the bottom left.
public sealed partial class Driver
{
    Vector2 pointer;

    /// <summary>Waits until the control is there, enabled, uncovered and at rest, and then clicks it.</summary>
    public void Tap(string query, float timeout = DefaultTimeout)
    {
        Vector2? point = null;
        bool IsAtRest()
        {
            (var before, point) = (point, TapPoint(query));
            return point - before is { } moved && moved.Length() < 3;
        }

        if (!StepUntil(IsAtRest, timeout))
        {
            string reason = point is null ? WhyNotTappable(query) : "it keeps moving";
            throw Failure($"Could not tap \"{query}\" in {timeout} s: {reason}.");
        }

        TapAt(point.GetValueOrDefault());
    }

    /// <summary>Clicks whatever is there, and lets a queued request and its reply run.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
        Step(2);
    }

    public void Press(Vector2 point)
    {
        Run.Input.PointerDown(pointer = point);
        Step();
    }

    /// <summary>Moves the pointer at an even speed: a drag while it is pressed, a hover otherwise.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        for (int framesLeft = Math.Max(1, FramesIn(seconds)); framesLeft > 0; framesLeft--)
        {
            Run.Input.PointerMove(pointer += (point - pointer) / framesLeft);
            Step();
        }
    }

    /// <summary>Lifts the pointer and takes it off the picture, so that shots show no hover.</summary>
    public void Release()
    {
        Run.Input.PointerUp(pointer);
        Run.Input.PointerMove(new(-1, -1));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Drag(string query, Vector2 by, float seconds = 0.25f) => Drag(PositionOf(query), PositionOf(query) + by, seconds);

    /// <summary>Turns the wheel over the object. Negative notches go down a list.</summary>
    public void Scroll(string query, float notches)
    {
        MoveTo(PositionOf(query));
        Run.Input.Scroll(new(0, notches));
        Wait(0.4f);
    }

    /// <summary>Turns the wheel over a list until something in it can be tapped, first downwards and then back up.</summary>
    public void ScrollTo(string list, string query)
    {
        const int mostTurns = 40;
        for (int turn = 0; !CanTap(query); turn++)
        {
            if (turn == 3 * mostTurns)
                throw Failure($"Scrolling \"{list}\" did not bring up \"{query}\": {WhyNotTappable(query)}.");
            Scroll(list, turn < mostTurns ? -2 : 2);
        }
    }

    /// <summary>Clicks the field, replaces its text and presses Enter.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        PressKey(Key.SelectAll);
        PressKey(Key.Backspace);
        Run.Input.Type(text);
        Step();
        PressKey(Key.Enter);
    }

    public void PressKey(Key key)
    {
        Run.Input.KeyDown(key);
        Run.Input.KeyUp(key);
        Step(2);
    }

    public void Escape() => PressKey(Key.Escape);
}
