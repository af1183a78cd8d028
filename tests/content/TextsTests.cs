/*
 * Checks the texts twice: as a document, where each id is compared with its English text in each
 * language, and on screen, where TextFit looks at the running garage. The document test gathers
 * its faults in a list and fails once at the end, so that one run names them together.
 */
using System.Text.RegularExpressions;

namespace Tallgrass.Tests;

/// <summary>The shipped language document.</summary>
public sealed class TextsTests
{
    [Fact]
    public void Every_text_is_in_every_language_with_the_same_placeholders_and_known_letters()
    {
        using var run = TestRun.WithContent();
        var document = Labels.Languages().LangDoc;
        var ids = LangDocumentUtil.GetAllValues(document);
        List<string> faults = [.. ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"{id.Key} is there twice")];

        foreach (string id in ids)
        {
            // A missing English text counts as one without placeholders, and is itself reported
            // when the loop comes to English.
            string english = LangDocumentUtil.GetValueFrom(document, id, DeviceLanguage.English) ?? "";
            foreach (var language in LangManager.Settings.languages)
            {
                string? text = LangDocumentUtil.GetValueFrom(document, id, language);
                if (string.IsNullOrWhiteSpace(text))
                    faults.Add($"{id} lacks {language}");
                else if (!Placeholders(text).SetEquals(Placeholders(english)))
                    faults.Add($"{id} has other placeholders in {language}");
                else if (text.Any(letter => letter != '\n' && Typeface.Of(FontWeight.Regular).Glyph(letter) == 0))
                    faults.Add($"{id} has a letter in {language} that the typeface lacks");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_text_of_the_garage_and_the_services_exists_and_fits_in_every_language()
    {
        using var run = TestRun.OfTheGame();
        run.Seconds(3);
        Assert.Equal(Scenes.Garage, Scene.Index);

        Assert.Empty(TextFit.Faults());
    }

    /// <summary>
    /// Only the brace and the number are matched, so {0} and {0:0.0} both give "{0" and a format
    /// may differ by language.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+").Select(match => match.Value)];
}
