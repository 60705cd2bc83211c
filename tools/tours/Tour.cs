namespace Vorlane.Tovalin.Tools;

/// <summary>
/// A walk through one area of the game, with a shot of each thing worth seeing. It names controls by their objects, not by
/// their texts, so that it works in every language.
/// </summary>
public abstract class Tour
{
    Action<string>? shoot;

    public static IEnumerable<Tour> All => Plugins.All<Tour>();

    /// <summary>"shop" for <c>ShopTour</c>.</summary>
    public virtual string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    public virtual DriverOptions Options => new();

    /// <param name="shot">Gets the name of each shot at the moment it is due.</param>
    public void Walk(Driver game, Action<string> shot)
    {
        shoot = shot;
        Play(game);
    }

    protected abstract void Play(Driver game);

    protected void Shot(string name) => shoot?.Invoke(name);
}
