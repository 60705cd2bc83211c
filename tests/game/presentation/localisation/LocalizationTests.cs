/*
 * Checks the shipped translation tables and the components that show translated texts, numbers and
 * sprites. The first tests read the tables of each language through Values and compare them with
 * the keys, with English and with a list of unwanted words. The others change the language on the
 * shared Localization and look at what the spawned components then show. Components mostly get a
 * step after spawning, while the effect of a later language change is read at once.
 */
using System.Text.RegularExpressions;

namespace Vorlane.Tovalin.Tests;

public sealed class LocalizationTests : RunTest
{
    /// <summary>
    /// Looked up at each use and not kept in a field, so a test that restarts the game does not go
    /// on with an instance it read earlier.
    /// </summary>
    static Localization Texts => Localization.Instance;

    [Fact]
    public void Every_language_has_every_text_with_the_same_placeholders()
    {
        // A key table that does not load counts as empty, and then the constants are left over and
        // the test fails.
        var keys = DataManager.Instance.Load<TranslationKeyContainer>("Client/Languages_Key")?.Keys ?? [];
        var constants = typeof(TranslationID).GetFields().Select(id => new TranslationKey((int)id.GetValue(null)!, id.Name));
        // A constant must have a row with the same id and name, but a row may exist without a
        // constant.
        Assert.Empty(constants.Except(keys));

        var english = Values(Language.ENU);
        Assert.All(Enum.GetValues<Language>(), language =>
        {
            var values = Values(language);
            // The sequences are compared, so the rows must also stand in the order of the keys.
            Assert.Equal(keys.Select(row => row.id), values.Select(row => row.id));
            Assert.DoesNotContain(values, row => string.IsNullOrWhiteSpace(row.value));
            Assert.Equal(english.Select(Placeholders), values.Select(Placeholders));
        });

        // Sorting lets a translation put its placeholders in another order: row 7 with "{1} of
        // {0}" gives "7: {0}{1}", as "{0} / {1}" does. A placeholder that is missing or used once
        // too often still shows.
        static string Placeholders(TranslationValue row) =>
            $"{row.id}: {string.Concat(Regex.Matches(row.value, "{.*?}").Select(match => match.Value).Order())}";
    }

    [Fact]
    public void No_text_asks_to_be_touched_since_the_game_is_played_with_a_mouse()
    {
        // The words with which a touch screen's texts ask for a touch, as verbs: French and German also have nouns of the
        // same letters, a key and a hint, and the Spanish and Portuguese verb also means a turn to play.
        Dictionary<Language, string> touching = new()
        {
            [Language.ENU] = @"\b(tap|taps|tapping)\b",
            [Language.DEU] = @"\b(tippe|tippen|tippt|berühre|berühren)\b",
            [Language.FRA] = @"(^|[.!?] )(touche|touchez|tape|tapez)\b",
            [Language.SPA] = @"(^|[.!?¡] )(toca|toque|pulsa)\b",
            [Language.POR] = @"(^|[.!?] )(toca|toque|prime)\b",
            [Language.JPN] = "タップ|タッチ",
            [Language.CHS] = "轻触|轻点|触摸|触碰",
            [Language.CHT] = "輕觸|輕點|觸摸|觸碰",
        };

        // A language without a pattern stops here with a KeyNotFoundException, so a new language
        // needs its own entry. The Japanese and Chinese patterns have no word boundaries, because
        // those scripts write words without spaces and a boundary would miss most uses.
        var touches = Enum.GetValues<Language>().SelectMany(language => Values(language)
            .Where(row => Regex.IsMatch(row.value, touching[language], RegexOptions.IgnoreCase))
            .Select(row => $"{language} {row.id}: {row.value}"));
        Assert.Empty(touches);
    }

    [Fact]
    public void A_chosen_language_is_announced_and_stored_but_the_next_run_starts_in_English()
    {
        int changes = 0;
        Texts.LanguageChanged += () => changes++;

        Texts.Language = Language.DEU;
        // Looking a text up by key and by id must agree, and one change must announce itself once.
        Assert.Equal((1, "Ja", "Ja", "de-DE"),
            (changes, Texts.Get("Yes"), Texts.Get(TranslationID.Yes), Texts.CurrentCulture.Name));

        Restart();
        Assert.Equal((Language.ENU, "Yes"), (Texts.Language, Texts.Get("Yes")));
        // The choice is still stored after the restart although the game did not start in it.
        Assert.Equal((int)Language.DEU, StoredSettings.GetInt(Localization.LanguagePrefsKey));
    }

    [Fact]
    public void A_value_that_is_no_language_changes_nothing()
    {
        var error = Assert.Throws<ArgumentException>(() => Texts.SetLanguage((Language)Localization.LanguageNumber));

        // The check for a valid language must come before anything is changed, so the language,
        // its texts and the stored setting are each looked at after the exception.
        Assert.Equal(("Unhandled language", Language.ENU, "Yes"), (error.Message, Texts.Language, Texts.Get("Yes")));
        Assert.Equal((int)Language.ENU, StoredSettings.GetInt(Localization.LanguagePrefsKey));
    }

    [Fact]
    public void Texts_follow_the_language_until_they_are_destroyed()
    {
        // One group can serve several languages through its flags: English and French share size
        // 40, and Japanese has 30.
        var style = new TextStyle(new TextStyle.Group(LanguageFlag.ENU | LanguageFlag.FRA, new() { fontSize = 40 }),
            new TextStyle.Group(LanguageFlag.JPN, new() { fontSize = 30 }));
        Text label = new(), unknown = new() { Content = "kept" };
        Spawn(label, new TextLocalize { key = "Yes", textStyle = style });
        Spawn(unknown, new TextLocalize { key = "Nonsense" });
        Step();
        // An unknown key leaves the text that the label already had.
        Assert.Equal(("Yes", 40, "kept"), (label.Content, label.FontSize, unknown.Content));
        ExpectLog("Invalid key Nonsense", LogSeverity.Warning);

        Texts.Language = Language.JPN;
        Assert.Equal(("はい", 30), (label.Content, label.FontSize));

        label.Object.Destroy();
        Step();
        Texts.Language = Language.FRA;
        // The destroyed label still holds its Japanese text, so it no longer listens to language
        // changes.
        Assert.Equal("はい", label.Content);
    }

    [Fact]
    public void A_bound_number_is_rewritten_in_each_language()
    {
        var label = new Text();
        Spawn(label, new DataContext { Source = new Reward(ItemType.Currency, "Gold", 12345) },
            new CultureTextBinder { textSourcePath = nameof(Reward.Amount), textFormatString = "{0:N1}" });
        Step();
        // N1 means grouped digits and one decimal, so 12345 is written with the separators of the
        // current culture: 12,345.0 in English and 12.345,0 in German.
        Assert.Equal("12,345.0", label.Content);

        Texts.Language = Language.DEU;
        Assert.Equal("12.345,0", label.Content);
    }

    [Fact]
    public void A_screen_is_translated_by_the_paths_of_its_elements()
    {
        // These small tables are put in under the names of the real ones before anything is
        // spawned, so the lookup finds the test's keys. Ids join the two tables: id 1 gives
        // Test/Title its value.
        DataManager.Instance.PreLoad("Client/Languages_Key", typeof(TranslationKeyContainer), new("",
            """{ "Keys": [{ "id": 1, "key": "Test/Title" }, { "id": 2, "key": "Test/Row/Count" }] }"""));
        // JSON turns the doubled backslash into one, so the value holds a backslash and an n, not
        // a line break. It thus has four spellings of a break: //n, /n, ## and \n.
        DataManager.Instance.PreLoad("Client/Languages_ENU", typeof(TranslationValueContainer), new("",
            """{ "Values": [{ "id": 1, "value": "a//nb/nc##d\\ne" }, { "id": 2, "value": "x{0}" }] }"""));
        Text title = new(), row = new() { Content = "kept" };
        var count = new TextBinder();

        Spawn(new MultiLanguageScript(), new SceneObject("Title") { title },
            new SceneObject("Row") { row, new SceneObject("Count") { new Text(), count } });

        // Row has no key and keeps its text. Count has a binder, so its translation becomes the
        // binder's format string, to be filled with a value later.
        Assert.Equal(("a\nb\nc\nd\ne", "kept", "x{0}"), (title.Content, row.Content, count.formatString));
    }

    [Fact]
    public void An_image_shows_the_sprite_of_the_language_or_keeps_the_one_it_has()
    {
        var pixels = new RenderTexture(4, 4);
        // The French sprite lies in the table named for English, and no table holds a German one.
        // The table Absent is listed first to show that a failed load does not keep Icons from
        // being used.
        Catalog.AddAsset("Icons.ENU", () => new SpriteTable([new("start-ENU", pixels), new("start-FRA", pixels)]));
        Catalog.AddAsset("Icons.CHS", () => new SpriteTable([new("start-CHS", pixels)]));
        var image = new Image();
        Host(new LocalizedSpriteContainer { fileNames = ["Absent", "Icons"] });
        Spawn(new RectTransform(), image, new ImageLocalize { spriteName = "start" });
        Step();

        // The query is lazy: the language changes while Assert.Equal walks the list. The order
        // matters, since German has no sprite and so keeps what Chinese left.
        var shown = new[] { Language.ENU, Language.FRA, Language.CHS, Language.DEU }.Select(language =>
        {
            Texts.Language = language;
            return image.Sprite?.Name;
        });

        Assert.Equal(["start-ENU", "start-FRA", "start-CHS", "start-CHS"], shown);
        ExpectLog("Failed to load sprite table Absent.");
    }

    [Fact]
    public void The_switchers_step_round_their_languages()
    {
        var ring = Host(new LanguageController { languages = [Language.ENU, Language.FRA, Language.DEU] });
        // From English at index 0, one step back wraps to index 2, German, and four steps forward
        // give 4 mod 3 = 1, French.
        Assert.Equal((Language.DEU, Language.FRA), (ring.GetNextLanguage(-1), ring.GetNextLanguage(4)));

        var toggle = Host(new GameLanguageManager());
        Step();
        // Chinese is not in the ring, so the step is counted from the first entry: 0 + 1 is
        // French.
        Assert.Equal((Language.CHS, Language.FRA), (Texts.Language, ring.GetNextLanguage(1)));

        toggle.NextLanguage(toggle.currentType);
        Assert.Equal((Language.ENU, "English"), (GameLanguageManager.GetLanguagePrefs(), toggle.currentName));
    }

    /// <summary>
    /// A table that does not load gives an empty list, which the comparison of ids then reports.
    /// </summary>
    static List<TranslationValue> Values(Language language) =>
        DataManager.Instance.Load<TranslationValueContainer>($"Client/Languages_{language}")?.Values ?? [];
}
