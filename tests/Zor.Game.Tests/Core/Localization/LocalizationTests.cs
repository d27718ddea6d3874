/*
 * Covers the preparation of Hebrew text, the choice of the first language, the filling of tokens
 * and the faults found in text files. The manager and the labels depend on the current world, so
 * facts, preferences and texts are put in place before they are first used. WorldWithTexts
 * supplies a world with a single text file.
 */
namespace Zor.Game.Tests.Core.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// Latin words and digits are turned round in advance so that the label's own reversal restores
    /// them, while Hebrew stays as written. A closing full stop keeps its place, tags stay
    /// readable, "&lt;br&gt;" becomes a line break, and a lone "&lt;" is not taken for a tag.
    /// </summary>
    [Theory]
    [InlineData("שלום ABC", "שלום CBA")]
    [InlineData("(abc) [2023]", ")cba( ]3202[")]
    [InlineData("x.y A & B me@zor_run.", "nur_roz@em B & A y.x.")]
    [InlineData("<b>שלום</b><br>AB<b>", "<b>שלום</b>\n<b>BA")]
    [InlineData("12 < 34", "21 < 43")]
    public void HebrewIsPreparedForALabelThatReversesIt(string source, string prepared) =>
        Assert.Equal(prepared, BriskTranslation.ReverseHebrewText(source));

    /// <summary>
    /// A saved language wins if the game knows it; "Klingon" falls back to the system's French.
    /// Portuguese depends on the region, and Japanese, which is not offered, ends in English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "", LANGUAGE.GERMAN)]
    [InlineData("pt-BR", "", LANGUAGE.BRAZIL)]
    [InlineData("pt-PT", "", LANGUAGE.PORTUGUESE)]
    [InlineData("ja-JP", "", LANGUAGE.ENGLISH)]
    [InlineData("de-DE", LANGUAGE.GREEK, LANGUAGE.GREEK)]
    [InlineData("fr-FR", "Klingon", LANGUAGE.FRENCH)]
    public void TheFirstLanguageIsTheSavedOneThenTheSystemsThenEnglish(string culture, string saved, string expected)
    {
        using var sim = new Simulation();
        ((TestHost)sim.World.Host).Facts = new DeviceFacts { Culture = culture };
        sim.World.Preferences.SetString(BriskLocalization.SaveKey, saved);

        Assert.Equal(expected, LocalizationMgr.Instance.CurrentLanguage);
        // The choice is written back, so an unknown or empty saved value is replaced.
        Assert.Equal(expected, sim.World.Preferences.GetString(BriskLocalization.SaveKey));
    }

    [Fact]
    public void TextsAndLabelsFollowTheLanguageAndOnlyHebrewIsFormatted()
    {
        using var sim = new Simulation();
        var world = WorldWithTexts(sim, """{ "UI/HI": { "en": "Hi {who} {0}}", "he": "היי {who} {0}{} {open" } }""");
        BriskLocalization.Install(world);
        BriskLocalization.Tokens["who"] = "Zor";
        var label = new Label("UI/HI");
        // GetText returns English raw, with its token and stray brace, whereas the label fills in
        // "who" and drops the extra brace.
        Assert.Equal("Hi {who} {0}}", LocalizationMgr.GetText("UI/HI"));
        Assert.Equal("Hi Zor {0}", label.Text);

        LocalizationMgr.Instance.SetLanguage(LANGUAGE.HEBREW);

        // The existing label follows the change. "Zor" is reversed for it, "{0}" stays for the
        // caller to fill, and the empty "{}" and unclosed "{open" vanish.
        Assert.Equal("היי roZ {0} ", label.Text);
        Assert.True(label.RightToLeft);
        Assert.Equal("היי Zor {0} ", LocalizationMgr.GetText("UI/HI", "", isReverseText: false));
        Assert.Equal("?", LocalizationMgr.GetText("UI/NONE", "?"));
        Assert.Equal(LANGUAGE.HEBREW, world.Preferences.GetString(BriskLocalization.SaveKey));
    }

    [Fact]
    public void ARepeatedKeyAndAMissingLanguageAreNamed()
    {
        using var sim = new Simulation();
        // Faults are collected rather than thrown, so both can be checked after one read. Neither
        // entry has Hebrew, and the second repeats the key.
        var faults = LocalizationStrings.Of(WorldWithTexts(sim, """{ "UI/A": { "en": "a" }, "UI/A": {} }""").Content).Faults;

        Assert.Contains("texts/test.json, UI/A: there is no text for \"he\"", faults);
        Assert.Contains("texts/test.json, UI/A: the key is in texts/test.json already", faults);
    }

    private static World WorldWithTexts(Simulation sim, string json)
    {
        Directory.CreateDirectory(sim.Folder["content/texts"]);
        File.WriteAllText(sim.Folder["content/texts/test.json"], json);
        return sim.NewWorld(adjust: options => options with { Content = new ContentFolder(sim.Folder["content"]) });
    }
}
