/*
 * Follows touches from SDL's event queue to the game's input. `Touch` queues a made-up event, and
 * `Fingers` polls the queue, steps the game and lists the touches that remain.
 */
using SDL;
using Vorlane.Tovalin.Desktop;
using static SDL.SDL3;

namespace Vorlane.Tovalin.Tests;

public sealed unsafe class WindowEventsTests : RunTest
{
    [Fact]
    public void EachTouchIsAFingerOfItsOwnAtItsPlaceInThePictureAndAFreedNumberIsGivenAgain()
    {
        using var window = GameWindow.OpenHidden();
        var events = new WindowEvents(window, Run.Input);
        (int, Vector2)[] Fingers()
        {
            events.Poll();
            Step(3);
            return [.. Input.Touches.ToArray().Select(touch => (touch.FingerId, touch.Position))];
        }

        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, 0.5f, 0.25f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 9, 0.25f, 0.75f);
        // The picture is 720 by 1280 with y upwards, so (0.5, 0.25) becomes (360, 960).
        Assert.Equal([(0, new(360, 960)), (1, new(180, 320))], Fingers());

        Touch(SDL_EventType.SDL_EVENT_FINGER_UP, 7, 0.5f, 0.25f);
        Touch(SDL_EventType.SDL_EVENT_FINGER_MOTION, 9, 0.5f, 0.5f);
        Assert.Equal([(1, new(360, 640))], Fingers());

        Touch(SDL_EventType.SDL_EVENT_FINGER_DOWN, 11, 0.75f, 0.5f);
        // The new finger takes the freed number 0 yet comes last, so the place in the list does
        // not follow the number.
        Assert.Equal([(1, new(360, 640)), (0, new(540, 640))], Fingers());
    }

    // The window's corners are 0 and 1 for a touch, from the top left.
    static void Touch(SDL_EventType type, ulong finger, float x, float y)
    {
        // A local will do, as SDL copies the event into its queue.
        var touch = new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
        Assert.True(SDL_PushEvent(&touch));
    }
}
