/*
 * Checks that a sprite table settles duplicate names in favour of the first sprite, and that a
 * folder configuration takes in what lies deeper only when it is recursive.
 */
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tests;

public sealed class SpriteTableTests : RunTest
{
    [Fact]
    public void ATableKeepsTheFirstOfTwoSpritesNamedAlike()
    {
        string file = SpriteTables.Find(Icons.Star).VectorFile ?? "";
        var first = Sprite.FromFile(file);

        // Both sprites come from one file and so share a name; comparing by reference then tells
        // which of them the table kept.
        var table = new SpriteTable([first, Sprite.FromFile(file)]);

        Assert.Same(first, table.GetSprite(Icons.Star));
        Assert.Null(table.GetSprite(Icons.Gold));
        ExpectLog($"Same sourceName {Icons.Star} already exist.");
    }

    [Fact]
    public void AConfigurationReachesBelowItsFolderOnlyWhenRecursive()
    {
        Assert.Empty(new SpriteTableConfig { itemList = [new() { folderPath = "" }] }.Assemble().spriteList);
        Assert.Equal(Resources.SpriteNames.Order(), SpriteTables.All.SpriteDictionary.Keys.Order());
        Assert.All(SpriteTables.Of("heads").spriteList, sprite => Assert.StartsWith("Head_", sprite.Name));
    }
}
