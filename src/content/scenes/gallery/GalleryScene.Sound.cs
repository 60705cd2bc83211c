/*
 * Builds the page that tries out the sound switches, the short clips and a rewarded video. The
 * switches read the audio manager and the video row reads GalleryVideo, so each of these rows
 * names its own source instead of the gallery's view model.
 */
namespace Vorlane.Tovalin.Content;

public static partial class GalleryScene
{
    static SceneObject SoundPage()
    {
        // This one object both handles the tap and joins the page as a component, so the label
        // shows the result of the video that the button started.
        var video = new GalleryVideo();
        var effects = SoundContent.Clips.Where(clip => clip.Length < 5);
        return Sheet(760,
            Setting(Icons.Music, "Music", Kit.Toggle(nameof(GameAudioManager.SoundSwitch))).Reads(nameof(GameAudioManager)),
            Setting(Icons.Sound, "Effects", Kit.Toggle(nameof(GameAudioManager.EffectSwitch))).Reads(nameof(GameAudioManager)),
            Kit.Well(Kit.Scroll(Kit.Grid(2, new(288, 64), 8, [.. effects.Select(SoundButton)])).Fill(8))
                .Named("Sounds").Sized(620, 390),
            Line(96,
                Kit.PriceButton(Tone.Green, Icons.Video, "WatchVideo", 380, 96).Named("Video").OnTap(video.Watch),
                Kit.Label(Bound(nameof(GalleryVideo.Result))).Named("Result").Sized(200, 48)).Reads(nameof(GalleryVideo)))
            .With(video);
    }

    /// <summary>
    /// The caption is what follows the last dot, so "Bow.Release" would read "Release", and a name
    /// without a dot stays whole. The full name still picks the sound.
    /// </summary>
    static SceneObject SoundButton(AudioClip clip) =>
        Kit.Button(Tone.Blue, Plain(clip.Name.Split('.')[^1]), 288, 64).Named(clip.Name).Sounding(clip.Name);

    /// <summary>Plays a rewarded video through the real facade, and shows how it ended.</summary>
    sealed class GalleryVideo : ViewModel<GalleryVideo>
    {
        const string AdId = nameof(AdCategory.FreeGold);

        public string Result { get; set => SetProperty(ref field, value); } = "";

        public void Watch() =>
            AdvertisementManager.Instance.Show(AdId, (int)SAdsType.RewardedVideo, result => Result = result.ToString());

        protected override void OnSetUp()
        {
            GameDataSet.Instance.Init();
            // Loads under the same id and type that Watch asks to show, so change the two calls
            // together.
            AdvertisementManager.Instance.Load(AdId, (int)SAdsType.RewardedVideo);
        }
    }
}
