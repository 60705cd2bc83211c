namespace Vorlane.Tovalin.Content;

public static class InlineIcons
{
    /// <summary>Lets a label show the sprites that its text names with <see cref="EmojiEffect.Tag"/>.</summary>
    public static SceneObject WithInlineIcons(this SceneObject label) =>
        label.With(new EmojiEffect { spriteTable = SpriteTables.All });
}
