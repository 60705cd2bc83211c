namespace Vorlane.Tovalin;

/// <summary>A weighted pool of prizes. Building it writes the running sums into the entries.</summary>
public abstract class GachaboxPool<TEntry> where TEntry : GachaboxEntry
{
    protected GachaboxPool(List<TEntry> list)
    {
        EntryList = list;
        foreach (var entry in list)
        {
            TotalWeight += entry.Weight;
            entry.TotalWeight = TotalWeight;
        }
    }

    public List<TEntry> EntryList { get; }
    public int TotalWeight { get; }

    /// <summary>The entry that a roll from 0 to <see cref="TotalWeight"/> - 1 lands on.</summary>
    public TEntry? DrawNormalItem(int frequency) => EntryList.Find(entry => entry.TotalWeight > frequency);
}

/// <summary>The pool of one tier of paid draws.</summary>
public sealed class Gachabox(List<GachaboxEntry> list, GachaboxConfig config) : GachaboxPool<GachaboxEntry>(list)
{
    public GachaboxConfig Config => config;
}

/// <summary>The pool that advertisements pay for.</summary>
public sealed class AdsGachabox(List<AdGachaboxEntry> list) : GachaboxPool<AdGachaboxEntry>(list);
