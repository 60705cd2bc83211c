/*
 * Holds the state behind the gallery's widgets, which bind to its members by name. Most setters go
 * through SetProperty, which tells the widgets when a value changes. Head and Stars are computed,
 * so the code that changes their source must announce them itself. Commands are made on first use
 * and then kept, so every binding gets the same one.
 */
namespace Vorlane.Tovalin.Content;

public sealed record GalleryRival(string Head, string Name, int Gold);

/// <summary>What the gallery's widgets show and change.</summary>
public sealed class GalleryViewModel : ViewModel<GalleryViewModel>
{
    /// <summary>
    /// Head sprites must exist for every number from Head_01 to Head_24.
    /// </summary>
    const int HeadCount = 24;
    const int Price = 30;

    static readonly string[] RivalNames = ["Wren", "Robin", "Isolde", "Bjorn", "Aldric", "Merrow", "Flint", "Kage"];

    int headIndex;

    public string Page { get; set => SetProperty(ref field, value); } = "";
    public int Gold { get; set => SetProperty(ref field, value); } = 12_480;
    public int Diamonds { get; set => SetProperty(ref field, value); } = 86;
    public string PlayerName { get; set => SetProperty(ref field, value); } = "";
    public bool IsUnlocked { get; set => SetProperty(ref field, value); }
    public bool IsDialogOpen { get; set => SetProperty(ref field, value); }
    public string Head => HeadAt(headIndex);
    /// <summary>
    /// The cast drops the fraction, so 0.6 gives 2.394 and thus 2 stars. A factor just under 4
    /// splits the range into four nearly equal steps, yet a full 1 gives 3 and not 4.
    /// </summary>
    public int Stars => (int)(Fraction * 3.99f);
    public ObservableList<GalleryRival> Rivals { get; } = [];

    /// <summary>Each language by its own name, in the order of <see cref="Language"/>.</summary>
    public IEnumerable<string> Languages { get; } =
        [.. Enum.GetValues<Language>().Select(language => Localization.Text($"Language_Name_{language}"))];

    public float Fraction
    {
        get;
        set
        {
            if (SetProperty(ref field, value))
                NotifyPropertyChanged(nameof(Stars));
        }
    } = 0.6f;

    public int LanguageIndex
    {
        // The language itself is kept in Localization, not here. The cast works only while the
        // enum's values run from 0 without gaps, in step with Languages.
        get => (int)Localization.Instance.Language;
        set
        {
            // Choosing the current language again stops here, so it neither sets the language nor
            // notifies the dropdowns.
            if (value == LanguageIndex)
                return;

            Localization.Instance.Language = (Language)value;
            NotifyPropertyChanged(nameof(LanguageIndex));
        }
    }

    public BooleanEvent CoinsFly { get; } = new();
    public AnimatorTrigger Celebration { get; } = new();

    /// <summary>The prize is paid when the first coin lands.</summary>
    public bool CoinsLanded
    {
        get;
        set
        {
            // Stored without comparing, so each write of true pays 200, even if the value was true
            // already. A write of false pays nothing.
            field = value;
            if (value)
                Gold += 200;
        }
    }

    public ICommand CollectCommand => field ??= new RelayCommand(Collect);
    public ICommand EarnCommand => field ??= new RelayCommand(() => Gold += 250);
    /// <summary>
    /// The command is available only while the price can be paid: 86 diamonds go to 56, then 26,
    /// and there it stops.
    /// </summary>
    public ICommand SpendCommand => field ??= new RelayCommand(() => Diamonds -= Price, () => Diamonds >= Price);
    public ICommand ToggleDialogCommand => field ??= new RelayCommand(() => IsDialogOpen = !IsDialogOpen);
    public ICommand AddRivalCommand => field ??= new RelayCommand(AddRival);
    public ICommand ClearRivalsCommand => field ??= new RelayCommand(Rivals.Clear, () => Rivals.Count > 0);
    public ICommand NextHeadCommand => field ??= new RelayCommand(NextHead);

    protected override void OnSetUp()
    {
        // Counts what is already there, so a second run would add nobody to a full list.
        while (Rivals.Count < RivalNames.Length)
            AddRival();
    }

    /// <summary>
    /// Wraps around after the last head: 0 gives Head_01, 23 gives Head_24 and 24 gives Head_01
    /// again.
    /// </summary>
    static string HeadAt(int index) => $"Head_{index % HeadCount + 1:00}";

    /// <summary>
    /// Count is read before the rival is added, so the first gets 96,000 gold, the second 48,000
    /// and the third 32,000. The ninth is called Wren again, but has Head_09.
    /// </summary>
    void AddRival() =>
        Rivals.Add(new(HeadAt(Rivals.Count), RivalNames[Rivals.Count % RivalNames.Length], 96_000 / (Rivals.Count + 1)));

    void Collect()
    {
        // No gold is added here. It comes through CoinsLanded, once the coins arrive.
        CoinsFly.Invoke(true);
        Celebration.SetTrigger();
    }

    void NextHead()
    {
        headIndex++;
        NotifyPropertyChanged(nameof(Head));
    }
}
