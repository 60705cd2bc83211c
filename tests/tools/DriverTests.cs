/*
 * Checks the driver against the gallery scene, both by what the game did and by what the driver's
 * exceptions say. Each test opens a driver of its own and disposes of it at the end, so no test
 * builds on the state of another.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class DriverTests
{
    static Driver Gallery() => new(new() { Scene = GalleryScene.Name });

    [Fact]
    public void WhatAPlayerCouldNotTapIsRefusedWithTheReason()
    {
        using var game = Gallery();
        string Refusal(string query) => Assert.Throws<DriverException>(() => game.Tap(query, timeout: 1)).Message;

        Assert.Contains("is disabled", Refusal("Locked"));
        Assert.Contains("not there", Refusal("Slider"));
        // With the dialog open, a tap on Play meets the dialog instead, and the message names what
        // was in the way. Answering No uncovers Play again.
        game.Tap("Dialog");
        Assert.Contains("meets Interface/Dialog/", Refusal("Play"));
        Assert.Contains("New box", Assert.Throws<DriverException>(() => game.WaitFor("Victory!", timeout: 1)).Message);

        game.Tap("Dialog/No");
        Assert.True(game.CanTap("Play"));
    }

    [Fact]
    public void ItTypesDragsAndScrolls()
    {
        using var game = Gallery();
        game.Tap("Inputs");
        game.Type("Your name", "Røbin");
        game.Drag("Pages/Fraction", new(400, 0));
        // If the view model were missing, the tuple would hold nulls and the comparison would
        // fail, with no null reference thrown.
        Assert.Equal(("Røbin", 1f), (GalleryViewModel.Instance?.PlayerName, GalleryViewModel.Instance?.Fraction));

        game.Tap("Sound");
        Assert.False(game.CanTap(AudioName.YellowCard));
        // No assertion follows: the test passes when the call returns without throwing.
        game.ScrollTo("Sounds", AudioName.YellowCard);
    }

    [Fact]
    public void ALoggedErrorEndsTheDriveUnlessItWasExpected()
    {
        using var game = Gallery();
        game.ExpectError("foreseen");
        Log.Error("foreseen");
        game.Step();

        Log.Error("surprise");
        // Logging does not throw by itself; the error comes out at the next Step.
        Assert.Contains("surprise", Assert.Throws<DriverException>(() => game.Step()).Message);
    }

    [Fact]
    public void AVideoSilencesTheGameAndEndsFinishedWithTheMusicBackOn()
    {
        using var game = Gallery();
        // Looks the source up anew at each call, so the check after Restart does not read an
        // object from before it.
        AudioSource Music() => game.Find($"{nameof(GameAudioManager)}/{AudioName.Main_bgm}").Require<AudioSource>();
        game.Tap("Sound");
        game.Tap("Video");
        game.WaitFor(nameof(AdCard));
        Assert.True(Music().Mute);
        Assert.False(game.CanTap("Buttons"));

        game.WaitFor(nameof(AdsResult.Finished), timeout: 3);
        Assert.True(Music() is { Mute: false, IsPlaying: true });

        // Sound is switched off before the restart, so muted music afterwards shows that the
        // setting was kept.
        game.Tap(nameof(GameAudioManager.SoundSwitch));
        game.Restart();
        game.Step();
        Assert.True(Music().Mute);
    }
}
