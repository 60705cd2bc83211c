/*
 * Checks which change events models, lists and dictionaries raise, and in what order, by
 * collecting them as text in heard and comparing the sequence. The test framework builds a new
 * instance of the class for each test, so heard starts empty, and subscribing after the setup
 * keeps the setup's own changes out of it. Record hooks both events of a collection, while
 * Listener counts what reaches a view model before and after its object is destroyed.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class NotificationTests : RunTest
{
    readonly List<string?> heard = [];

    [Fact]
    public void A_setter_announces_only_a_real_change()
    {
        var model = new SampleModel { Title = "ab" };
        model.PropertyChanged += (_, name) => heard.Add(name);

        // Concat builds a new string object at run time, so silence here shows that the setter
        // compares text and not references.
        model.Title = string.Concat("a", "b");
        model.Score = 3;
        model.NotifyAllPropertiesChanged();

        Assert.Equal(["Score", null], heard);
    }

    [Fact]
    public void A_dispatch_walks_the_live_handler_list()
    {
        var model = new SampleModel();
        model.PropertyChanged += First;
        model.PropertyChanged += (_, _) => heard.Add("skipped");

        // First runs at index 0, removes itself and appends a handler: [First, skipped] becomes
        // [skipped, added], and the walk goes on at index 1. A plain C# event would call the list
        // it had at the start and give first, skipped.
        model.Score++;

        Assert.Equal(["first", "added"], heard);

        void First(object sender, string? name)
        {
            heard.Add("first");
            model.PropertyChanged -= First;
            model.PropertyChanged += (_, _) => heard.Add("added");
        }
    }

    [Fact]
    public void A_list_announces_each_change_and_then_its_count()
    {
        ObservableList<int> list = [3];
        Record(list);

        list.AddRange([1, 2]);
        // Writing the equal value 3 still announces a Replace, unlike the dictionary's indexer.
        list[0] = 3;
        list.Sort();
        Assert.False(list.Remove(9));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAt(3));
        list.RemoveRange(0, 2);
        list.Clear();
        // This silences the collection event alone: the last Count in the expected text has no Add
        // before it.
        list.IsNotifying = false;
        list.Add(5);

        Assert.Equal("Add +1,2 -|Count|Replace +3 -3|Count|Move +1,2,3 -|Count|Remove + -1,2|Count|Reset + -|Count|Count",
            string.Join('|', heard));
    }

    [Fact]
    public void A_dictionary_announces_its_properties_first_and_nothing_for_no_change()
    {
        var map = new ObservableDictionary<string, int>();
        map.Clear();
        map["a"] = 1;
        Record(map);

        map["a"] = 1;
        // The duplicate a makes the whole range fail: b is not kept either, as the single entry at
        // the end shows.
        Assert.Throws<ArgumentException>(() => map.AddRange(new Dictionary<string, int> { ["b"] = 2, ["a"] = 3 }));
        map["a"] = 4;

        Assert.Equal(["Count", "Item[]", "Keys", "Values", "Replace +[a, 4] -[a, 1]"], heard);
        Assert.Single(map);
    }

    [Fact]
    public void A_view_model_is_registered_and_subscribed_only_while_it_lives()
    {
        var (plain, list) = (new SampleModel(), new ObservableList<int>());
        // This handler is not tied to the view model, so it hears both additions and must outlive
        // the listener.
        list.PropertyChanged += (_, _) => heard.Add("someone else");
        var model = Host(new Listener(plain, list));
        Assert.Same(model, Listener.Instance);
        Assert.Same(model, BindingManager.Instance.GetSource(nameof(Listener)));
        plain.Score++;
        list.Add(1);

        model.Object.DestroyNow();
        plain.Score++;
        list.Add(2);

        Assert.Equal(2, model.Calls);
        Assert.Equal(2, heard.Count);
        Assert.Null(Listener.Instance);
        Assert.Null(BindingManager.Instance.GetSource(nameof(Listener)));
    }

    void Record<T>(T collection) where T : INotifyCollectionChanged, INotifyPropertyChanged
    {
        collection.PropertyChanged += (_, name) => heard.Add(name);
        collection.CollectionChanged += (_, change) =>
            heard.Add($"{change.Action} +{Join(change.NewItems)} -{Join(change.OldItems)}");

        static string Join(System.Collections.IList? items) => string.Join(',', items?.Cast<object>() ?? []);
    }

    sealed class Listener(SampleModel plain, ObservableList<int> list) : ViewModel<Listener>
    {
        public int Calls { get; private set; }

        protected override void OnSetUp()
        {
            Listen(plain).PropertyChanged += OnChanged;
            Listen(list).PropertyChanged += (_, _) => Calls++;
        }

        void OnChanged(object sender, string? name) => Calls++;
    }
}
