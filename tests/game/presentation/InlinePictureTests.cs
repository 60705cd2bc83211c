/*
 * Checks pictures set inline in a text, the sprite roulette and the growing number, against one
 * text in a box 100 wide and 30 high. Pictures sets the content, steps a frame and returns the
 * rectangles of the images then found under the text, so each layout check is one call. The
 * roulette test steps frames itself and watches both animations together.
 */
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tests;

public sealed class InlinePictureTests : UiTest
{
    static readonly string Coin = EmojiEffect.Tag(Icons.Gold);

    readonly Text text = new() { FontSize = 20, Alignment = Anchor.Left };

    public InlinePictureTests() => Show(At(0, 0, 100, 30, text).WithInlineIcons());

    [Fact]
    public void ImagesAreReusedAndThoseCutOffOrUnknownAreLeftOut()
    {
        Assert.Equal([new(0, 5, 20, 20), new(40, 5, 20, 20)], Pictures($"{Coin}一{Coin}"));
        Assert.Equal([new(20, 5, 20, 20)], Pictures($"一{Coin}"));
        // The first content needed two images and the second only one, yet two children remain:
        // the spare is kept for reuse, not destroyed.
        Assert.Equal(2, text.Transform.ChildCount);

        text.Truncate = true;
        // An unknown name gives a log entry and no image, and the coin on the second line falls
        // outside the 30-high box.
        Assert.Empty(Pictures($"{EmojiEffect.Tag("Nothing")}\n{Coin}"));
        ExpectLog("Invalid sprite name Nothing");
    }

    [Fact]
    public void SizeAndOffsetGrowWithTheFont()
    {
        string shifted = Coin.Replace(" />", " offsetx=-4 />");
        Assert.Equal([new(-4, 5, 20, 20)], Pictures(shifted));
        text.FontSize = 40;
        // Doubling the font doubles the offset from -4 to -8, while the picture stays centred in
        // the box: (30 - 20) / 2 = 5 becomes (30 - 40) / 2 = -5.
        Assert.Equal([new(-8, -5, 40, 40)], Pictures(shifted));
    }

    [Fact]
    public void TheRouletteRunsItsTurnsAndANumberGrowsToItsEnd()
    {
        var image = new Image();
        var roulette = Host(
            new RandomSprite { spriteTable = SpriteTables.Of("heads"), image = image, turnTime = 0.25f, during = new(1, 1) });
        var run = roulette.CreateRange();
        text.Content = "120";
        text.NumGrowth(150, 1);

        HashSet<Sprite?> faces = [];
        // The cap of 600 frames makes a roulette that does not stop fail the check below instead
        // of hanging the run.
        while (run.IsActive && Time.FrameCount < 600)
        {
            Step();
            faces.Add(image.Sprite);
            Assert.InRange(int.Parse(text.Content), 120, 150);
        }

        Assert.Equal((60, "150"), (Time.FrameCount, text.Content));
        // A turn each 0.25 s for one second makes about four changes, so with the starting face at
        // most five.
        Assert.InRange(faces.Count, 2, 5);
    }

    Rect[] Pictures(string content)
    {
        text.Content = content;
        Step();
        return [.. text.GetComponentsInChildren<Image>().Select(image => image.RectTransform.WorldRect)
            .Select(rect => new Rect(Vector2.Round(rect.Min), rect.Size))];
    }
}
