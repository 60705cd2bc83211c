/*
 * Tests the desktop host's pacing, letterbox, bounded log and sound mixer by feeding them made-up
 * input. The pacers are told how long each frame took and the mixer is asked for a stretch of
 * samples, so no result hangs on a real clock. `Steady` makes a constant clip whose level can be
 * read straight from what `Mix` returns.
 */
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

public sealed class HostTests : RunTest
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void TheGameRunsSixtyStepsASecondOnAnyDisplay(double hertz)
    {
        var pacer = new StepPacer();
        // At 59.94 Hz the ten seconds are cut to 599 whole frames, worth 599.6 steps, hence the
        // room for 599.
        Assert.InRange(Enumerable.Range(0, (int)(hertz * 10)).Sum(_ => pacer.Advance(1 / hertz).Steps), 599, 600);
    }

    [Fact]
    public void JitterKeepsOneStepAFrameAndAStallIsNotCaughtUpWith()
    {
        var pacer = new StepPacer();
        // Frames alternate between about 14.7 and 18.7 ms, around a step of 16.7.
        Assert.All(Enumerable.Range(0, 100), frame => Assert.Equal(1, pacer.Advance(1 / 60.0 + (frame % 2 - 0.5) * 0.004).Steps));
        // Three seconds would be 180 steps. Only 15 are run, a quarter of a second, and the other
        // 2.75 seconds are given back as dropped.
        Assert.Equal((15, 2.75), pacer.Advance(3));
    }

    /// <summary>
    /// A target of -1 sets no limit of its own, and one of 120 still ends at the 600 steps there
    /// are to show.
    /// </summary>
    [Theory]
    [InlineData(60, -1, 600)]
    [InlineData(144, -1, 600)]
    [InlineData(144, 30, 300)]
    [InlineData(60, 20, 200)]
    [InlineData(144, 120, 600)]
    public void PicturesFollowTheTargetFrameRateButNeverOutrunTheSteps(double hertz, int targetFrameRate, int pictures)
    {
        var (steps, frames) = (new StepPacer(), new FramePacer());
        int drawn = Enumerable.Range(0, (int)(hertz * 10))
            .Count(_ => frames.Advance(1 / hertz, steps.Advance(1 / hertz).Steps, targetFrameRate));
        Assert.InRange(drawn, pictures - 2, pictures + 1);
    }

    /// <summary>
    /// A 1000 by 640 window shows the 720 by 1280 screen at half size, with bars 320 wide, so x 320
    /// maps to 0. Y is turned over, and the last case shows that points outside are not clamped.
    /// </summary>
    [Theory]
    [InlineData(1000, 640, 320, 640, 0, 0)]
    [InlineData(1000, 640, 680, 0, 720, 1280)]
    [InlineData(360, 1000, 180, 180, 360, 1280)]
    [InlineData(360, 640, -10, 650, -20, -20)]
    public void WindowPixelsMapThroughTheLetterbox(int width, int height, float x, float y, float screenX, float screenY) =>
        Assert.Equal(new(screenX, screenY), Letterbox.Fit(width, height).ToScreen(new(x, y)));

    [Fact]
    public void ALogKeepsItsLatestLinesWithinItsBound()
    {
        string path = Path.Combine(DataFolder, "bounded.txt");
        var file = new BoundedFile(path, maxBytes: 100);
        for (int line = 0; line < 500; line++)
            file.AppendLine($"line {line}");

        Assert.Equal("line 499", File.ReadLines(path).Last());
        // Sums every file in the folder, not just the one named, against more than 4000 characters
        // written.
        Assert.InRange(new DirectoryInfo(DataFolder).GetFiles().Sum(part => part.Length), 100, 220);
    }

    [Fact]
    public void TheMixerFollowsASourceThroughLoopingMutingAndItsEnd()
    {
        var mixer = new Mixer();
        Run.Provide<IAudioOutput>(mixer);
        var source = Host(new AudioSource { Clip = Steady(0.5f), Loop = true, Volume = 0.5f });
        source.Play();
        // The clip lasts 0.1 seconds, so 0.35 needs the loop. Clip level times volume is 0.25.
        Assert.All(Mix(mixer, 0.35f), sample => Assert.Equal(0.25f, sample, 0.001f));

        source.Mute = true;
        float[] fading = Mix(mixer, 0.02f);
        Assert.True(fading[0] > 0.24f && fading[^1] == 0, "A mute is a short fade.");

        (source.Mute, source.Loop, source.Pitch) = (false, false, 2);
        source.Play();
        // Double pitch halves the clip to 0.05 seconds. The count is halved because each moment
        // has a sample for both channels.
        Assert.Equal(0.05, Mix(mixer, 0.2f).Count(sample => sample != 0) / 2.0 / Mixer.SampleRate, 0.001);
        // `IsPlaying` follows the game's steps, not the samples mixed: 0.05 seconds is three
        // steps, so it holds after two and has ended after four.
        Step(2);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoudSoundsTogetherStayWithinFullScale()
    {
        var mixer = new Mixer();
        for (int i = 0; i < 5; i++)
            mixer.Play(new(Steady(-0.9f), 0));
        // Unlimited, the five would add up to -4.5.
        Assert.All(Mix(mixer, 0.05f), sample => Assert.InRange(sample, -1, -0.9f));
    }

    /// <summary>
    /// The level must stay below 1, since 32768 does not fit a short.
    /// </summary>
    static AudioClip Steady(float level) => new("steady", [.. Enumerable.Repeat((short)(level * 32768), 3200)], 1, 32000);

    static float[] Mix(Mixer mixer, float seconds)
    {
        var output = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return output;
    }
}
