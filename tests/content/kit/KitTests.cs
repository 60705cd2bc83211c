/*
 * Builds pieces with Kit, binds them to a small Model and reads back what the scene holds after
 * some frames. Show puts a piece under a canvas whose DataContext has the model as its source,
 * then steps twice. A test goes on to change the model, the language, the animator or the piece
 * itself, lets time pass and checks texts, sizes, sprites or pointer hits.
 */
using Vorlane.Tovalin.Content;
using static Vorlane.Tovalin.Content.Source;

namespace Vorlane.Tovalin.Tests;

public sealed class KitTests : RunTest
{
    readonly Model model = new();

    [Fact]
    public void ACounterShowsItsFirstValueAtOnceAndCountsToLaterOnes()
    {
        model.Number = 1000;
        var text = Show(Kit.Counter(Icons.Gold, nameof(Model.Number))).Part<Text>();
        Assert.Equal("1,000", text.Content);

        model.Number = int.MaxValue;
        Step(10);
        // Ten frames on, the count must be under way: past the old value and still short of the
        // new one.
        Assert.InRange(long.Parse(text.Content.Replace(",", "")), 1001, int.MaxValue - 1);
        StepSeconds(1);
        Assert.Equal("2,147,483,647", text.Content);
    }

    /// <summary>
    /// 9 of 4 stops at a full bar, and a maximum of 0 gives an empty one instead of a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(2, 4, 0.5)]
    [InlineData(9, 4, 1)]
    [InlineData(3, 0, 0)]
    public void ABarStaysInsideItsTrack(int number, int most, float fraction)
    {
        var meter = new Meter { Value = number, Max = most };

        var filling = Show(Kit.Progress(Tone.Gold, meter)).Part<Meter>().Object.RectTransform;

        Assert.Equal(fraction, filling.AnchorMax.X);
        Assert.InRange(filling.WorldRect.Width, fraction == 0 ? 0 : 1, fraction == 0 ? 0 : 300);
    }

    [Fact]
    public void StarsFillUpToTheNumber()
    {
        var stars = Show(Kit.Stars(nameof(Model.Number)));

        // The numbers fall as well as rise, so stars must also empty again.
        foreach (int number in (int[])[2, 0, 3, 1])
        {
            model.Number = number;
            Step();
            Assert.Equal(number, stars.GetComponentsInChildren<Image>().Count(image => image.Sprite?.Name == Icons.Star));
        }
    }

    [Fact]
    public void AListSaysWhyItIsEmptyOnlyWhileItIs()
    {
        var list = Show(Kit.List(nameof(Model.Rows), () => Kit.Label(Bound(nameof(Model.Word))), Plain("Nothing")));
        Assert.Equal(["Nothing"], Texts(list));

        model.Rows.Add(new() { Word = "First" });
        Step(2);
        Assert.Equal(["First"], Texts(list));

        model.Rows.Clear();
        Step(2);
        Assert.Equal(["Nothing"], Texts(list));
    }

    [Fact]
    public void NamedAndBoundKeysFollowTheLanguage()
    {
        // Serves as a text key here. It is set before Show because Word raises no change event.
        model.Word = "No";
        var row = Show(Kit.Row(0, Kit.Label("Yes"), Kit.Label(BoundKey(nameof(Model.Word)))));
        var english = Texts(row);

        Localization.Instance.Language = Language.DEU;

        Assert.Equal([Localization.Text("Yes"), Localization.Text("No")], Texts(row));
        // A label that was filled once and did not follow the language would still show its
        // English text.
        Assert.Empty(english.Intersect(Texts(row)));
    }

    [Fact]
    public void AScreenThatIsClosingLetsThePointerThroughAndEndsInItsClosedState()
    {
        var screen = Show(Kit.Screen("Screen", null, Kit.Dimmer()));
        var animator = screen.Require<Animator>();

        animator.SetBool("Open", true);
        StepSeconds(0.3f);
        Assert.Equal(1, screen.Require<CanvasGroup>().alpha);
        Assert.NotNull(EventSystem.HitTest(Screen.Size / 2));

        animator.SetBool("Open", false);
        // One frame has to be enough: the pointer must pass through while the closing motion still
        // runs.
        Step();
        Assert.Null(EventSystem.HitTest(Screen.Size / 2));
        StepSeconds(0.3f);
        Assert.Equal("Closed", animator.CurrentState?.Tag);
    }

    [Fact]
    public void AMotionCutShortStillEndsWhereThePieceWasPlaced()
    {
        var piece = Show(Kit.Well().At(Anchor.BottomLeft, 10, 20, 100, 50).SlidesIn(300, 0).PopsIn());

        // Show has let two frames pass, so the slide and the pop are cut off midway. The piece
        // must not take its shifted place or size as the one to end in.
        piece.Active = false;
        piece.Active = true;
        StepSeconds(1);

        var rect = piece.RectTransform.WorldRect;
        Assert.Equal((10, 20, 100), (MathF.Round(rect.X), MathF.Round(rect.Y), MathF.Round(rect.Width)));
    }

    static string[] Texts(SceneObject piece) => [.. piece.GetComponentsInChildren<Text>().Select(text => text.Content)];

    SceneObject Show(SceneObject piece)
    {
        Kit.Canvas("Canvas", 0, new DataContext { Source = model }, piece).Spawn();
        Step(2);
        return piece;
    }

    public sealed class Model : BindableObject
    {
        public int Number { get; set => SetProperty(ref field, value); }
        public string Word { get; set; } = "";
        public ObservableList<Model> Rows { get; } = [];
    }
}
