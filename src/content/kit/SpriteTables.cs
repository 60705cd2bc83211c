namespace Vorlane.Tovalin.Content;

/// <summary>The sprite tables that scenes hand to their components.</summary>
public static class SpriteTables
{
    static readonly RunLocal<SpriteTable> all = new(() => Of(""));

    public static SpriteTable All => all.Value;

    /// <summary>The sprites of one folder under Assets/Sprites, and of those below it.</summary>
    public static SpriteTable Of(string folder) =>
        new SpriteTableConfig { itemList = [new() { folderPath = folder, recursive = true }] }.Assemble();

    /// <summary>A sprite that content names, which must exist.</summary>
    public static Sprite Find(string name) =>
        Resources.LoadSprite(name) ?? throw new ArgumentException($"There is no sprite {name}.");
}
