/*
 * Compares the sprite names in the JSON tables and in the constants of Icons with
 * Resources.SpriteNames, and looks into the vector files for unwanted elements. The table names
 * are taken from the raw text by a regular expression, so no table has to be loaded.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tests;

public sealed partial class SpriteTests : RunTest
{
    [Fact]
    public void EverySpriteThatTheTablesOrTheKitNameExists()
    {
        var inTables = Directory.GetFiles(Path.Combine(Application.AssetsFolder, "Data"), "*.json", SearchOption.AllDirectories)
            .SelectMany(file => IconMember().Matches(File.ReadAllText(file))).Select(match => match.Groups[1].Value).ToArray();
        var inKit = typeof(Icons).GetFields().Select(constant => $"{constant.GetValue(null)}");

        Assert.NotEmpty(inTables);
        Assert.Empty(inTables.Concat(inKit).Except(Resources.SpriteNames));
    }

    // Text would depend on the machine's fonts, and filters are slow and blurry when scaled.
    [Fact]
    public void NoVectorSpriteHoldsTextFiltersOrBitmaps() => Assert.All(
        SpriteTables.All.spriteList.Select(sprite => sprite.VectorFile).OfType<string>(),
        file => Assert.DoesNotContain(XDocument.Load(file).Descendants(),
            part => part.Name.LocalName is "text" or "filter" or "image"));

    /// <summary>
    /// Captures the value of a member with "icon" in its name: "goldIcon": "Coin" gives Coin. An
    /// empty value does not match.
    /// </summary>
    [GeneratedRegex("\"\\w*[iI]con\\w*\": *\"([^\"]+)\"")]
    private static partial Regex IconMember();
}
