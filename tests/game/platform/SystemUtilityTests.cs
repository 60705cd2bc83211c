/*
 * Checks the clipboard as the desktop services provide it, and the packing of a version into one
 * number.
 */
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

public sealed class SystemUtilityTests : RunTest
{
    /// <summary>
    /// Quotes, a line break and a non-Latin letter test escaping; the second text would change if
    /// anything read it as a date.
    /// </summary>
    [Theory]
    [InlineData("say \"弓\"\n")]
    [InlineData("2030-01-07T12:00:00+02:00")]
    public void TheClipboardsTextComesBackLaterUnchangedToTheLatestReader(string text)
    {
        PhoneServices.Install(Run);
        List<string> read = [];
        SystemUtility.Instance.SetClipboard(text);
        SystemUtility.Instance.GetClipboard(_ => read.Add("the replaced reader"));
        SystemUtility.Instance.GetClipboard(read.Add);
        Assert.Empty(read);

        Step(3);
        Assert.Equal([text], read);
    }

    /// <summary>
    /// Each part has two digits: 1.10.0 is 10000 + 10 * 100 + 0 = 11000. Anything else than three
    /// numbers gives 0.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", 10203)]
    [InlineData("1.10.0", 11000)]
    [InlineData("1.2", 0)]
    [InlineData("1.2.beta", 0)]
    public void AVersionCodeNeedsThreeNumbers(string version, int code) =>
        Assert.Equal(code, SystemUtility.VersionCodeOf(version));
}
