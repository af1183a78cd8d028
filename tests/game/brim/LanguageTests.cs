/*
 * Checks translation lookup, the choice of language at first start, the labels that follow the
 * language, and the editing helpers for the document. Most tests add a manager built on the small
 * document below, while the editing test parses that text itself and works on it without a
 * manager. The chosen language is read back from the stored preferences.
 */
namespace Tallgrass.Tests;

/// <summary>The language document, the manager and the texts that follow it.</summary>
public sealed class LanguageTests : IDisposable
{
    /// <summary>
    /// Holds the awkward cases on purpose: an empty Russian text, a repeated id whose first entry
    /// wins in lookups, an id with an apostrophe, and a language name outside the usual ones.
    /// </summary>
    private const string Document = """
        <data>
          <string id="hello">
            <text lang="English">Hello</text><text lang="German">Hallo</text><text lang="Russian"></text>
          </string>
          <string id="hello"><text lang="English">Shadowed</text></string>
          <string id="it's"><text lang="English">{1} and {0}</text><text lang="Klingon">?</text></string>
        </data>
        """;

    private readonly TestRun run = TestRun.WithContent();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// An empty text (Russian) and an absent one (Spanish) both give the English text, while an
    /// unknown id gives null. The last id would match hello if it were pasted between quotes into
    /// an XPath query.
    /// </summary>
    [Theory]
    [InlineData("hello", DeviceLanguage.German, "Hallo")]
    [InlineData("hello", DeviceLanguage.Russian, "Hello")]
    [InlineData("hello", DeviceLanguage.Spanish, "Hello")]
    [InlineData("it's", DeviceLanguage.English, "{1} and {0}")]
    [InlineData("missing", DeviceLanguage.German, null)]
    [InlineData("x' or @id = 'hello", DeviceLanguage.English, null)]
    public void A_lookup_falls_back_to_the_default_language_and_no_id_can_bend_it(
        string id, DeviceLanguage language, string? text) =>
        Assert.Equal(text, Manager().Get(id, language));

    [Theory]
    [InlineData("de", null, DeviceLanguage.German)]
    [InlineData("ru", null, DeviceLanguage.Russian)]
    [InlineData("fr", null, DeviceLanguage.English)]
    [InlineData("de", 14, DeviceLanguage.French)]
    public void The_first_start_takes_the_machines_language_if_it_is_offered(string code, int? stored, DeviceLanguage expected)
    {
        // Code and preference must be in place before the manager is added, since that is when the
        // language is settled. French is not in the document, so fr ends as English, yet a stored
        // 14 is kept as French.
        run.Host.LanguageCode = code;
        if (stored != null)
            Preferences.SetInt("interface_language", stored.Value);

        Manager();

        Assert.Equal((int)expected, Preferences.GetInt("interface_language"));
    }

    [Fact]
    public void The_picker_relabels_texts_at_once_and_formats_are_filled_once()
    {
        var column = run.Show(() => Column(
            Label("hello"), Label("missing").Saying("Kept"),
            Label().With(new LocalizedTextFormat { formatId = "it's", args = ["a", "b"] }),
            Label().Saying("Gone").With(new LocalizedTextFormat { formatId = "missing" }),
            LanguagePicker(Manager())).Wide(300).At(Anchor.Top));

        // The first click opens the list in which German can then be found. After the switch, the
        // format without a German text still fills its English one, {1} and {0}, to give b and a.
        // An unknown label id keeps its old text, but an unknown format id empties it.
        run.Click(column.Find("Language")!);
        run.Click(column.Find("German")!);

        Assert.Equal(["Hallo", "Kept", "b and a", "", "German"], column.AllBelow<Text>().Select(text => text.Value));
    }

    [Fact]
    public void A_second_manager_removes_itself()
    {
        var (first, second) = (Manager(), Manager());
        run.Frames(1);

        Assert.Equal((first, false), (LangManager.Instance, second.IsAlive()));
    }

    [Fact]
    public void The_document_can_be_checked_tidied_and_edited()
    {
        var document = LangDocumentUtil.LoadFile(new StringReader(Document));
        Assert.Equal(["hello", "it's"], LangDocumentUtil.GetConflictValues(document));
        Assert.Equal(1, new LangDocumentUtil().CleanDocument(document, "Texts"));

        // Writing replaces the whole entry, so the English text of it's is gone afterwards.
        // Deleting takes away just the first hello, which brings the shadowed one to light. The
        // angle brackets must come back as plain text.
        LangDocumentUtil.WriteValue(document, "it's", [new(DeviceLanguage.German, "<neu>")]);
        Assert.True(LangDocumentUtil.DeleteValue(document, "hello"));

        Assert.Equal(["< CREATE NEW >", "it's", "hello"], LangDocumentUtil.GetElements(document));
        Assert.Equal("<neu>", LangDocumentUtil.GetValueFrom(document, "it's", DeviceLanguage.German));
        Assert.Null(LangDocumentUtil.GetValueFrom(document, "it's", DeviceLanguage.English));
        Assert.Equal("Shadowed", LangDocumentUtil.GetValueFrom(document, "hello", DeviceLanguage.English));
    }

    /// <summary>
    /// Each call adds another manager to the run, so a test that needs the same one twice must keep
    /// the result.
    /// </summary>
    private static LangManager Manager() => new SceneObject("Languages").Add(new LangManager { langFile = Document });
}
