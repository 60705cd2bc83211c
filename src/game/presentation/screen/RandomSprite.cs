namespace Vorlane.Tovalin;

/// <summary>The roulette of faces that runs while a rival is being found.</summary>
public sealed class RandomSprite : Component
{
    public required SpriteTable spriteTable;
    public required Image image;

    /// <summary>The seconds between two faces.</summary>
    public float turnTime = 0.1f;

    /// <summary>The shortest and the longest run, in seconds.</summary>
    public Vector2 during;

    IReadOnlyList<Sprite>? spriteDic;

    public void Init() => spriteDic = [.. spriteTable.SpriteDictionary.Values];

    /// <summary>Starts a run of random length.</summary>
    public Sequence CreateRange()
    {
        if (spriteDic is null)
            Init();

        ShowAny();
        int turns = Rng.Range((int)(during.X / turnTime), (int)(during.Y / turnTime));
        return Tween.Delay(turnTime, Turn).Looped(Math.Max(1, turns)).OwnedBy(this);
    }

    void Turn()
    {
        ShowAny();
        GameAudioManager.Instance?.PlaySingleAudio(AudioName.SearchBattleTurnHeadIcon, false);
    }

    void ShowAny() => image.Sprite = spriteDic is { Count: > 0 } ? Rng.Pick(spriteDic) : null;
}
