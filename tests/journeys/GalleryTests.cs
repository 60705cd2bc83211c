/*
 * Works the gallery's widgets by tapping, dragging, scrolling and typing, then reads the result
 * from the screen or from the bound GalleryViewModel. xUnit makes a new instance of the class for
 * each test, so each one opens its own game on the gallery scene and Dispose ends it.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>The kit's widgets, worked by pointer through the real hit test.</summary>
public sealed class GalleryTests : IDisposable
{
    readonly Driver game = new(new() { Scene = GalleryScene.Name });

    static GalleryViewModel Model => Assert.IsType<GalleryViewModel>(GalleryViewModel.Instance);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ButtonsRunTheirCommandsUntilTheyCannot()
    {
        game.Tap("Play");
        game.WaitFor("12,730");

        // The second tap brings the figure to 26, at which the command can no longer run and its
        // button stops answering.
        game.Tap("30");
        game.Tap("30");
        game.WaitFor("26");

        Assert.False(game.CanTap("30"));
        Assert.False(game.CanTap("Locked"));
    }

    [Fact]
    public void ADialogKeepsThePointerFromWhatLiesBehindIt()
    {
        game.Tap("Page/Dialog");
        game.WaitFor("New box");
        Assert.False(game.CanTap("Inputs"));

        game.Tap("Window/Close");
        game.WaitUntilGone("New box");
        Assert.True(game.CanTap("Inputs"));

        game.Tap("Page/Dialog");
        game.WaitFor("New box");
        game.Escape();
        game.WaitUntilGone("New box");
        // No box is open by now, so this press must leave the page as it is.
        game.Escape();
        Assert.True(game.CanTap("Page/Dialog"));
    }

    [Fact]
    public void InputsWriteBackToTheirViewModel()
    {
        game.Tap("Inputs");

        game.Tap(nameof(Model.IsUnlocked));
        game.Drag($"{nameof(Model.Fraction)}/Knob", new(300, 0));
        game.Type(nameof(Model.PlayerName), "Wren of the Greenwood");
        game.Tap(nameof(Model.LanguageIndex));
        game.Tap("日本語");

        // The drag carries the knob to the end of its track, which is 1. The field keeps 12 of the
        // 21 typed characters, the trailing space included.
        Assert.Equal((true, 1, "Wren of the "), (Model.IsUnlocked, Model.Fraction, Model.PlayerName));
        Assert.Equal(Language.JPN, Localization.Instance.Language);
    }

    [Fact]
    public void ListsScrollAndPagersTurn()
    {
        game.Tap("Lists");
        game.Wait(0.5f);
        Assert.False(game.Sees("Kage"));
        game.Scroll("List", -10);
        game.WaitFor("Kage");

        game.Tap("Arenas");
        game.Tap(Icons.Right);
        game.Wait(1);
        // The button and this leftward drag turn a page each, to end on page 2; the waits let one
        // turn settle before the next input.
        game.Drag("Pager", new(-200, 0));
        game.Wait(1);
        Assert.Equal(2, game.Find("Pager").Require<HorizontalScrollSnap>().CurrentPage);
    }

    [Fact]
    public void EveryPageBindsToPropertiesThatExist()
    {
        // The callback does nothing because visiting the pages is enough to bind them, and faults
        // collect in BindingFaults.
        new GalleryTour().Walk(game, _ => { });

        Assert.Empty(BindingFaults.All);
    }
}
