/*
 * Checks how texts are looked up by key, how labels fill in values, and how faults in the English
 * table are reported. Most tests overlay that table with their own text. Two ways of finding
 * faults are covered: the running game logs them as errors while still giving some text, and
 * ContentCheck returns them as messages that begin with path and line. Where a text cannot be
 * found, the key itself is shown.
 */
using MonetizationFramework.Localization;

namespace Quenlar.Game.Tests.Services;

public sealed class LocalizationTests
{
    private const string Table =
        "play\tOld\r\nplay\tPlay now\r\nlines\tOne\\nTwo \\u00e9\nlevel\tLevel {0}\nslash\tC:\\q\nbrace\tGot {1\n";

    [Theory]
    [InlineData("play", CaseType.Original, "Play now")]
    [InlineData("play", CaseType.Upper, "PLAY NOW")]
    [InlineData("lines", CaseType.Lower, "one\ntwo é")]
    public void A_language_without_a_table_reads_the_English_one(string key, CaseType caseType, string expected)
    {
        using var game = WithTable();
        // The language is set before the test first touches the manager, so the manager starts up
        // under French.
        game.Device.Language = SystemLanguage.French;

        Assert.Equal(expected, LocalizationManager.I.GetString(key, caseType));
    }

    [Theory]
    [InlineData("level", "Level 7", 0)]
    [InlineData("slash", "C:\\q", 1)]
    [InlineData("brace", "Got {1", 1)]
    public void A_label_fills_in_values_and_shows_a_malformed_text_as_it_stands(string key, string expected, int errors)
    {
        using var game = WithTable(("Caption.prefab", $"{{ from: Ui/Kit/Text, with: {{ text: {key} }} }}"));
        var caption = Assets.Load<LocalizedText>("Caption")!.Copy(null);

        caption.AddValues(7);
        // The label is emptied so that the expected text can only come from FillLocalization,
        // which must still know the value 7.
        caption.Get<Label>()!.Text = "";
        LocalizationManager.I.FillLocalization();

        Assert.Equal(expected, caption.Get<Label>()!.Text);
        // The malformed rows are shown unchanged and logged once; the well-formed one logs
        // nothing.
        Assert.Equal(errors, game.TakeErrors().Count());
    }

    [Fact]
    public void A_damaged_table_is_named_once_and_its_keys_stand_for_their_texts()
    {
        using var game = new TestGame(new TestSetup { Files = [("Localization/English.tsv", "play\tPlay now\n\0\0")] });

        Assert.Equal("play", LocalizationManager.I.GetString("play"));

        Assert.Equal(["Localization/English.tsv:2: holds zero bytes, which text does not"], game.TakeErrors());
    }

    [Theory]
    [InlineData("from: Ui/Kit/GreenButton\nwith:\n  text: Untranslated\n", "Caption.prefab:3: ")]
    [InlineData("children:\n  Title:\n    from: Ui/Kit/Text\n    with: { fontSize: 40, text: Untranslated }\n", "Caption.prefab:4: ")]
    [InlineData("children:\n  Title:\n    from: Ui/Kit/Text\n    LocalizedText: Untranslated\n", "Caption.prefab:4: ")]
    public void The_content_check_reports_wording_that_the_table_lacks_where_it_is_given(string template, string place)
    {
        var content = TestGame.Content.With(("Caption.prefab", template));

        var mistakes = ContentCheck.Run(new RuntimeOptions { Content = content, Assemblies = [QuenlarGame.Assembly] }, "Caption.prefab");

        // The single mistake shows that one wording is reported once, not at each level of the
        // template.
        var mistake = Assert.Single(mistakes);
        Assert.StartsWith(place, mistake);
        Assert.EndsWith("the English table has no key 'Untranslated'", mistake);
    }

    [Fact]
    public void The_check_names_a_key_given_twice_at_its_second_line()
    {
        static List<string> Check(ContentFolder content) => ContentCheck.Run(
            new RuntimeOptions { Content = content, Assemblies = [QuenlarGame.Assembly] }, "Resources/Prefabs/LocalizationManager.prefab");

        var twice = TestGame.Content.With(("Localization/English.tsv", Table));

        // Only the repeated key is reported. The bad escape and open brace in the same table are
        // not, so this check does not cover them.
        Assert.Equal(["Localization/English.tsv:2: the key 'play' is given already, on line 1"], Check(twice));
        Assert.Empty(Check(TestGame.Content));
    }

    [Fact]
    public void The_game_names_each_line_of_the_table_that_it_skips()
    {
        using var game = new TestGame(new TestSetup { Files = [("Localization/English.tsv", "play\tPlay now\nthree\ta\tb\nalone\n")] });

        // A badly formed line costs only its own key: "play" still works while the skipped keys
        // stand for themselves.
        Assert.Equal(["Play now", "three", "alone"], new[] { "play", "three", "alone" }.Select(key => LocalizationManager.I.GetString(key)));

        Assert.Equal(
        [
            "Localization/English.tsv:2: the table's line has 2 tabs: it needs a key, one tab and the key's text",
            "Localization/English.tsv:3: the table's line has no tab: it needs a key, a tab and the key's text",
        ], game.TakeErrors());
    }

    [Fact]
    public void A_missing_English_table_is_named_where_it_is_referred_to_and_not_at_every_key()
    {
        const string Path = "Resources/Prefabs/LocalizationManager.prefab";
        var content = TestGame.Content.With((Path, TestGame.Content.ReadText(Path).Replace("Localization/English", "Localization/Gone")));
        var options = new RuntimeOptions { Content = content, Assemblies = [QuenlarGame.Assembly] };

        var mistake = Assert.Single(ContentCheck.Run(options, Path));

        Assert.StartsWith($"{Path}:4: there is no TextAsset at 'Localization/Gone'", mistake);
        // Checking another prefab, which uses texts of its own, gives that same single message
        // instead of one for each key.
        Assert.Equal([mistake], ContentCheck.Run(options, "Resources/Prefabs/DailyMissionManager.prefab"));
    }

    /// <summary>
    /// The extra files are added after the table, so a test can bring its own prefabs along.
    /// </summary>
    private static TestGame WithTable(params (string, string)[] files) =>
        new(new TestSetup { Files = [("Localization/English.tsv", Table), .. files] });
}
