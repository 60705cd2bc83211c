/*
 * Checks that the named sounds can be found in the spawned audio manager, and that the shipped
 * clips agree with their recipes in name, loudness and looping.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools.Sounds;

namespace Vorlane.Tovalin.Tests;

public sealed class SoundTests : RunTest
{
    [Fact]
    public void EveryNamedSoundIsAChildOfTheManager()
    {
        var manager = SoundContent.Manager().Spawn().Require<GameAudioManager>();
        // The constants are read by reflection, so one that is added to either class is covered
        // without a change here.
        var names = new[] { typeof(AudioName), typeof(ButtonSound) }.SelectMany(type => type.GetFields())
            .Select(constant => constant.GetRawConstantValue() as string)
            .Concat(new[] { "READYBREATH", "READY", "RESET" }.Select(part => $"AttachedSoundData.SE_{part}"));
        Assert.All(names, name => Assert.NotNull(manager.GetAudioClip(name)));
    }

    [Fact]
    public void TheShippedFilesHaveTheirRecipesLevelsAndLoopWithoutASeam()
    {
        var clips = SoundContent.Clips.ToDictionary(clip => clip.Name);
        // Both sides are sorted in full, so a clip without a recipe fails just as a recipe without
        // a clip does.
        Assert.Equal(SoundRecipe.All.Select(sound => sound.Recipe.Name).Order(), clips.Keys.Order());
        Assert.InRange(clips.Values.Sum(clip => clip.Samples.Length * sizeof(short)), 1, 20_000_000);

        // The length comes from the header, before the samples are read.
        Assert.All(clips.Values, clip => Assert.Equal(clip.Samples.Length, clip.Frames * clip.Channels));
        Assert.All(SoundRecipe.All.Select(sound => sound.Recipe), recipe =>
        {
            var levels = Levels.Of(clips[recipe.Name]);
            Assert.InRange(levels.Peak, -20, -1);
            Assert.Equal(recipe.Loudness, levels.Loudness, tolerance: 1);
            // A recipe that does not loop has, in effect, no upper limit.
            Assert.InRange(levels.Seam, 0, recipe.Loops ? 1 : double.MaxValue);
        });
    }
}
