namespace Vorlane;

/// <summary>The folders of the packaged sprites from which a <see cref="SpriteTable"/> is assembled.</summary>
public sealed class SpriteTableConfig
{
    public List<Item> itemList = [];

    public SpriteTable Assemble()
    {
        foreach (var item in itemList)
            item.Scan();

        var names = itemList.SelectMany(item => item.spritePathList).Select(path => Path.GetFileNameWithoutExtension(path));
        return new(names.Select(Resources.LoadSprite).OfType<Sprite>());
    }

    public sealed class Item
    {
        /// <summary>Relative to the sprites' root folder; empty for the root itself.</summary>
        public string folderPath = "";
        public bool recursive;

        /// <summary>The files that the last assembly found.</summary>
        public List<string> spritePathList = [];

        internal void Scan()
        {
            string folder = Path.Combine(Application.AssetsFolder, "Sprites", folderPath);
            var depth = recursive ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly;
            spritePathList = [.. Directory.GetFiles(folder, "*", depth).Order(StringComparer.Ordinal)];
        }
    }
}
