/*
 * Indexes a fixed list of sprites by name once, in the constructor, so that each later lookup is a
 * single dictionary read.
 */
namespace Vorlane;

/// <summary>A set of sprites that are looked up by name.</summary>
public sealed class SpriteTable
{
    public readonly IReadOnlyList<Sprite> spriteList;

    readonly Dictionary<string, Sprite> byName = [];

    public SpriteTable(IEnumerable<Sprite> sprites)
    {
        spriteList = [.. sprites];
        foreach (var sprite in spriteList)
        {
            // The first sprite of a name wins the lookup; a later one is logged but stays in
            // spriteList.
            if (!byName.TryAdd(sprite.Name, sprite))
                Log.Error($"Same sourceName {sprite.Name} already exist.");
        }
    }

    public IReadOnlyDictionary<string, Sprite> SpriteDictionary => byName;

    public Sprite? GetSprite(string spriteName) => byName.GetValueOrDefault(spriteName);
}
