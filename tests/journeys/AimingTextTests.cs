/*
 * Draws the bow in each listed language and checks that fitting the texts into their boxes leaves
 * them readable. Driver reaches the match, Archer holds the drawn bow, and the visible Text
 * graphics then give both the size asked for and the size arranged.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>The aiming screen in every language, with the bow drawn: the texts are read at the size they were set.</summary>
public sealed class AimingTextTests
{
    const int SmallestText = 20;

    [Theory]
    [InlineData(Language.ENU)]
    [InlineData(Language.DEU)]
    [InlineData(Language.FRA)]
    [InlineData(Language.SPA)]
    [InlineData(Language.POR)]
    [InlineData(Language.JPN)]
    [InlineData(Language.CHS)]
    [InlineData(Language.CHT)]
    public void No_text_shrinks_below_the_smallest_size_and_Cancel_keeps_its_own(Language language)
    {
        using var game = Driver.AtMainMenu(new() { Language = language });
        game.StartMatch();
        new Archer(game).Draw();

        var texts = Ui.VisibleGraphics().OfType<Text>().Where(text => text.PlainText.Trim() is not "").ToList();
        // The smaller of the two sizes is the floor, so a text set at 16 must stay at 16, while
        // one set at 30 may shrink to 20.
        Assert.All(texts, text => Assert.True(
            text.Arranged.FontSize >= Math.Min(text.FontSize, SmallestText) && !text.Overflows,
            $"\"{text.PlainText}\" is shown at {text.Arranged.FontSize} of {text.FontSize}"));

        var cancel = game.Find("CancelArea/Label").Require<Text>();
        Assert.Equal(cancel.FontSize, cancel.Arranged.FontSize);
    }
}
