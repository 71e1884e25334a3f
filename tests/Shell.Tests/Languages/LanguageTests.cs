/*
 * Changes the language in the settings of a headless app and checks the texts, their direction and
 * the saved choice. `Pick` only marks a language, whereas `ChooseLanguage` also confirms it, and
 * only then is it applied and saved. Two tests launch twice on one folder to see what the saved
 * choice does at the next start. The last test needs no screen and compares the text tables
 * themselves.
 */
using Ashgrove.Content;
using Ashgrove.Debugging;
using Ashgrove.UI;

namespace Ashgrove.Shell.Tests;

public class LanguageTests
{
    private const string SavedChoice = "data/LocalizationData";

    [Fact]
    public void Confirmed_language_shows_at_once_and_in_the_next_launch()
    {
        using var folder = new TemporaryFolder();
        Launch.Cold(folder, host =>
        {
            host.BootIntoSettings();
            Assert.Contains("\"en\"", File.ReadAllText(folder[SavedChoice]));

            host.ChooseLanguage("de");
            // Confirming closes the language popup and leaves the settings as the only one open.
            Assert.Equal([PopupIds.GameSettingsPopupId], host.Popups);
            Assert.Contains("Einstellungen", host.ShownTexts);
        });

        Launch.Cold(folder, host =>
        {
            host.BootIntoSettings();
            Assert.Contains("Einstellungen", host.ShownTexts);

            host.Tap("Language");
            Assert.Equal(["de"], Highlighted(host));
        });
    }

    [Fact]
    public void Pick_that_is_not_confirmed_only_moves_the_highlight() => Launch.Cold(host =>
    {
        host.BootIntoSettings();
        host.Tap("Language");
        host.Pick("de");
        host.Pick("it");
        // The second pick must take the highlight away from the first, so exactly one button is
        // found.
        Assert.Equal(["it"], Highlighted(host));

        host.Press(Key.Escape);
        Assert.Contains("Settings", host.ShownTexts);
        Assert.Contains("\"en\"", File.ReadAllText(SaveFacility.PathOf("LocalizationData")));
    });

    [Fact]
    public void Label_that_was_hidden_during_a_change_has_the_new_text_and_direction() => Launch.Cold(host =>
    {
        host.BootIntoSettings();
        // Arabic and then French, so that the direction has to change both ways.
        foreach (var (code, isRightToLeft) in new[] { ("ar", true), ("fr", false) })
        {
            host.ChooseLanguage(code);
            // The labels of this popup were hidden while the language changed, so they must catch
            // up when they are shown.
            host.Tap("Rate us");

            Assert.Contains(Languages.LookUp(code, TextKeys.RateMessage), host.ShownTexts);
            // Only labels with a text key are checked, as the others do not take their text from
            // the language tables.
            Assert.All(
                host.ShownLabels.Where(label => label.TextKey is not null),
                label => Assert.Equal(isRightToLeft, label.IsRightToLeft));

            var row = host.ShownButton("Sound").SceneObject.Children;
            // The row is mirrored as well: read from right to left, its first child lies to the
            // right of its last.
            Assert.Equal(isRightToLeft, row[0].Rect.X > row[^1].Rect.X);
            host.Press(Key.Escape);
        }
    });

    [Fact]
    public void Language_without_a_font_is_neither_offered_nor_applied_but_stays_saved()
    {
        using var folder = new TemporaryFolder();
        Launch.Cold(folder, host =>
        {
            host.BootIntoSettings();
            host.ChooseLanguage("th");
        });

        Launch.Cold(folder, host =>
        {
            // Pretends that no font has this Thai letter, so that Thai can't be displayed in this
            // launch.
            host.FontsCover = text => !text.Contains('ไ');
            host.BootIntoSettings();
            host.Tap("Language");

            Assert.Contains("Settings", host.ShownTexts);
            Assert.Contains("日本語", host.ShownTexts);
            // The order is compared too: the buttons follow `Languages.All`, with only `th` left
            // out.
            Assert.Equal(
                Languages.All.Select(locale => locale.Code).Except(["th"]),
                host.All<LocalizationButton>().Select(button => button.LocaleCode));
        });

        // Falling back to English must not overwrite the saved choice, so that Thai can return
        // once a font covers it.
        Assert.Contains("\"th\"", File.ReadAllText(folder[SavedChoice]));
    }

    [Fact]
    public void Every_listed_language_has_every_text_and_is_translated() => Launch.Run(_ =>
    {
        // The keys are read by reflection, so a key added to `TextKeys` is checked here without a
        // change to the test.
        var keys = typeof(TextKeys).GetFields().Select(key => $"{key.GetValue(null)}").ToList();
        // The part of the display name after the first semicolon, with the code in brackets, must
        // match the reference line by line, so the order counts as well.
        Assert.Equal(
            SROptions.REFERENCE_LANGUAGE.Split('\n'),
            Languages.All.Select(locale => $"{locale.DisplayName.Split(';')[1]} ({locale.Code})"));

        foreach (var (code, _) in Languages.All)
        {
            Assert.All(keys, key => Assert.False(string.IsNullOrWhiteSpace(Languages.LookUp(code, key)), code));

            // Single words such as "Pause" may be the same in two languages; a sentence is not.
            var sentences = keys.Where(key => Languages.LookUp("en", key)?.Split(' ').Length > 3 && code != "en");
            // English texts of more than three words count as sentences. For English itself the
            // selection is empty, or each text would be compared with itself.
            Assert.All(sentences, key => Assert.NotEqual(Languages.LookUp("en", key), Languages.LookUp(code, key)));
        }
    });

    private static IEnumerable<string?> Highlighted(HeadlessHost host) =>
        from button in host.All<LocalizationButton>()
        where button.SceneObject.Get<Image>().Color == LocalizationButton.SelectedColor
        select button.LocaleCode;
}
