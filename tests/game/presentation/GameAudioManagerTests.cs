/*
 * Checks GameAudioManager and the components around it by playing sources and reading their
 * volume, mute and position. The sources are found by the names of their scene objects, and the
 * flag passed when playing decides whether a source counts as music or as an effect. Music plays
 * at volume 0.5 and follows SoundSwitch; effects play at 1 and follow EffectSwitch. Fades are
 * checked partway and after their end by stepping through time.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class GameAudioManagerTests : RunTest
{
    readonly GameAudioManager manager = new();
    readonly AudioSource tune = Source(), other = Source(), effect = Source();

    public GameAudioManagerTests() => Spawn(
        manager, new SceneObject("tune", tune), new SceneObject("other", other), new SceneObject("effect", effect));

    /// <summary>
    /// 1000 samples at 100 a second last ten seconds, longer than most waits below.
    /// </summary>
    static AudioSource Source() => new() { Clip = new("ten seconds", new short[1000], 1, 100) };

    [Fact]
    public void EachSwitchMutesItsOwnChannelAndIsStored()
    {
        manager.PlaySingleLoopAudio("tune", true);
        manager.PlaySingleAudio("effect", false);
        Assert.Equal((0.5f, 1f), (tune.Volume, effect.Volume));

        manager.EffectSwitch = false;
        Assert.Equal((false, true), (tune.Mute, effect.Mute));
        (manager.SoundSwitch, manager.EffectSwitch) = (false, true);
        Assert.Equal((true, false), (tune.Mute, effect.Mute));

        // Lifting a general mute must return to the switches and not simply open everything: the
        // tune stays silent because SoundSwitch is still off.
        manager.MuteAllAudio();
        Assert.True(effect.Mute);
        manager.ResumeAllAudio();
        manager.ADMuteAllAudio();
        manager.ADOpenAllAudio();
        Assert.Equal((true, false), (tune.Mute, effect.Mute));

        Restart();
        Assert.True(Host(new GameAudioManager()) is { SoundSwitch: false, EffectSwitch: true });
    }

    [Fact]
    public void ALoopIsNotRestartedAndStopsByForceEvenWhileTheMusicIsMuted()
    {
        manager.SoundSwitch = false;
        manager.PlaySingleLoopAudio("effect", false);
        // Eleven seconds into a ten-second loop is position 1. A restart by the second call would
        // put it back to 0, and with the music muted the unforced stop changes nothing.
        StepSeconds(11);
        manager.PlaySingleLoopAudio("effect", false);
        manager.StopSingleLoopAudio("effect", force: false);
        Assert.Equal(1, effect.Position, 0.05);

        manager.StopSingleLoopAudio("effect", force: true);
        Assert.False(effect.IsPlaying || effect.Loop || effect.Mute);
    }

    [Fact]
    public void MultiplePlayClonesUpToTheLimitMutedLikeTheChannelAndStopsByOwner()
    {
        object first = new(), second = new();
        manager.EffectSwitch = false;
        // Of twelve requests ten get a source: four for the first owner and six for the second.
        for (int i = 0; i < 12; i++)
            manager.PlayMultipleAudio("effect", i < 4 ? first : second, false);
        var sources = effect.GetComponentsInChildren<AudioSource>();
        Assert.Equal(10, sources.Count(source => source is { IsPlaying: true, Mute: true }));

        manager.StopMultipleAudio("effect", first);
        manager.PlayMultipleAudio("effect", second, false);
        // Stopping the first owner frees sources 0 to 3, and the new request takes number 3 again.
        // A fresh clone would have left all four idle.
        Assert.Equal([0, 1, 2], sources.Index().Where(entry => !entry.Item.IsPlaying).Select(entry => entry.Index));
    }

    [Fact]
    public void MusicFadesOverInRealTimeAndIgnoresAChangeMeanwhile()
    {
        Time.Scale = 0;
        manager.FadeBgm(1, "tune");
        StepSeconds(0.5f);
        // Halfway through a one-second fade towards 0.5, although the time scale is 0.
        Assert.Equal(0.25, tune.Volume, 0.02);
        StepSeconds(0.6f);

        manager.FadeBgm(2, "other");
        // Asked for while the change to "other" is running, so it is dropped and not queued.
        manager.FadeBgm(2, "effect");
        StepSeconds(1);
        Assert.Equal(0.25, tune.Volume, 0.02);
        StepSeconds(1.1f);
        Assert.Equal((false, true, 0.5f, false), (tune.IsPlaying, other.IsPlaying, other.Volume, effect.IsPlaying));
    }

    [Fact]
    public void ADipComesBackUp()
    {
        manager.PlaySingleAudio("effect", false);
        manager.FadeOutInAudio(inDuration: 1, outDuration: 1, waitTime: 1, minVolume: 0.2f, "effect");
        // One second down, one waiting and one up: 1.5 falls within the wait, and 3.5 is past the
        // end.
        StepSeconds(1.5f);
        Assert.Equal(0.2f, effect.Volume);
        StepSeconds(2);
        Assert.Equal(1, effect.Volume);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APickLeavesOnlyTheDrawnTrackPlaying(bool musicOn)
    {
        manager.SoundSwitch = musicOn;
        // With a single track to draw from, the outcome of the random pick is known.
        manager.shopSounds = [other];
        manager.PlaySingleLoopAudio("tune", true);
        manager.PlayBgm();
        manager.PlayShopBgm();
        // Long enough for the changes requested in a row to settle, with the music on or off.
        StepSeconds(3.1f);
        Assert.Equal((false, true), (tune.IsPlaying, other.IsPlaying));
    }

    [Fact]
    public void AButtonSoundsByWhetherItTookTheClick()
    {
        var button = new Button();
        // The click disables its own button, so a player that looked at the state afterwards would
        // choose the wrong sound. Only the second click, which is refused, plays the disabled one.
        button.Clicked = () => button.Interactable = false;
        Spawn(new RectTransform(), button, new AudioPlayer { audioName = "effect", disabledAudioName = "other" });

        button.OnPointerClick(default);
        Assert.Equal((true, false), (effect.IsPlaying, other.IsPlaying));
        button.OnPointerClick(default);
        Assert.True(other.IsPlaying);
    }

    [Fact]
    public void OnlyTheFirstKeptAudioObjectSurvives()
    {
        // Each load builds another tagged object. The first outlives the change of scene and the
        // newcomer has to go, which the two steps leave time for.
        Catalog.AddScene("Any", () => [new SceneObject("Audio", new DoDestory()) { Tag = DoDestory.AudioTag }]);
        Scenes.Load("Any");
        Step(2);
        var first = Scenes.FindByTag(DoDestory.AudioTag);
        Scenes.Load("Any");
        Step(2);
        Assert.Same(first, Assert.Single(Scenes.FindAllByTag(DoDestory.AudioTag)));
    }
}
