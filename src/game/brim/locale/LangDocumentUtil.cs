/*
 * Works on an XmlDocument whose data root holds string entries, each with an id and one text child
 * per language. Single entries are found by XPath through Query, while the listing and cleaning
 * methods walk Children and compare an entry's child count with the languages in
 * LocalizationSettings. Edits change the document that is passed in. SaveFile only logs a message,
 * so an edit lasts no longer than that document.
 */
using System.Xml;

namespace Brim.Locale;

/// <summary>Reads, checks and tidies the XML document that holds every text in every language.</summary>
public sealed class LangDocumentUtil
{
    public const string BASE_ELEMENT_NAME = "data";
    public const string LANG_ELEMENT_NAME = "string";
    public const string LANG_VALUE_NAME = "text";
    public const string LANGUAGE_ATTRIBUTE_NAME = "lang";
    /// <summary>
    /// Query searches the format for '{0}' with its quotes and puts a concat call there, so both
    /// formats must quote the id just so. The id it's becomes concat('it', "'", 's', ''); the empty
    /// literal at the end gives concat the second argument it needs when an id has no apostrophe.
    /// </summary>
    public const string NODE_FORMAT = "data/string[@id = '{0}']";
    public const string PATH_FORMAT = "data/string[@id = '{0}']/text[@lang = '{1}']";
    public const string FILENAME_PATH_FORMAT = "Assets/Resources/{0}.xml";

    public enum FileMode
    {
        CREATE,
        REWRITE,
    }

    public static string DefaultXmlRaw => $"<?xml version=\"1.0\" encoding=\"utf-8\"?><{BASE_ELEMENT_NAME} />";

    /// <summary>
    /// Each read builds a new document, so changes to one do not show in the next.
    /// </summary>
    public static XmlDocument DefaultXml
    {
        get
        {
            var document = LoadFile(new StringReader(DefaultXmlRaw));
            Log.Info(document.OuterXml);
            WriteValue(document, "hello_world", [new(DeviceLanguage.English, "Hello, world!")]);
            return document;
        }
    }

    private static List<DeviceLanguage> Languages => LocalizationSettings.GetSettings().languages;

    /// <summary>
    /// Markup that is not well formed, an empty text included, throws an XmlException.
    /// </summary>
    public static XmlDocument LoadFile(TextReader markup)
    {
        var document = new XmlDocument();
        document.Load(markup);
        return document;
    }

    /// <summary>The document among the resources, named without its extension; none if there is no such one.</summary>
    public static XmlDocument? LoadFile(string name) =>
        Resources.Load<string>(name + ".xml") is { } markup ? LoadFile(new StringReader(markup)) : null;

    public static void SaveFile(XmlDocument document, string name, FileMode mode, bool absolutePath = false) =>
        Log.Info("Saving the language data is available only in the editor");

    /// <summary>None for a missing id or language; an empty element gives an empty text.</summary>
    public static string? GetValueFrom(XmlDocument document, string id, DeviceLanguage lang) =>
        document.SelectSingleNode(Query(PATH_FORMAT, id, lang))?.InnerText;

    public static bool ContainsValue(XmlDocument document, string id) => Entry(document, id) != null;

    /// <summary>Replaces or adds the entry, and puts it first.</summary>
    public static void WriteValue(XmlDocument document, string id, IEnumerable<KeyValuePair<DeviceLanguage, string>> values)
    {
        var entry = Entry(document, id) ?? document.CreateElement(LANG_ELEMENT_NAME);
        // RemoveAll takes the attributes along with the children, so the id has to be set again
        // after it.
        entry.RemoveAll();
        entry.SetAttribute("id", id);
        foreach (var (language, value) in values)
        {
            var text = document.CreateElement(LANG_VALUE_NAME);
            text.SetAttribute(LANGUAGE_ATTRIBUTE_NAME, language.ToString());
            text.InnerText = value;
            entry.AppendChild(text);
        }
        // Prepending an element that is already in the document moves it, so a rewritten entry
        // does not appear twice.
        document.GetElementsByTagName(BASE_ELEMENT_NAME)[0]?.PrependChild(entry);
    }

    public static bool DeleteValue(XmlDocument document, string id) =>
        Entry(document, id) is { } entry && entry.ParentNode?.RemoveChild(entry) != null;

    public static List<string> GetAllValues(XmlDocument document) => Ids(document, _ => true);

    /// <summary>
    /// Looks at the count alone: with three languages an entry of two texts is listed, but one of
    /// three with an empty text is not. GetConflictValues lists both.
    /// </summary>
    public static List<string> GetNonLocalizedValues(XmlDocument document) =>
        Ids(document, entry => entry.ChildNodes.Count < Languages.Count);

    /// <summary>
    /// Entries that share an id are listed once here, whereas GetAllValues repeats the id.
    /// </summary>
    public static List<string> GetConflictValues(XmlDocument document) =>
        [.. Ids(document, entry => !IsComplete(entry) || entry.Cast<XmlNode>().Any(text => text.InnerText == "")).Distinct()];

    /// <summary>The choices of an id picker.</summary>
    public static List<string> GetElements(XmlDocument? document) =>
        ["< CREATE NEW >", .. Children(document).Where(child => child.HasAttributes).Select(child => child.Attributes[0].Value)];

    /// <summary>Returns how many entries lost something.</summary>
    public int CleanDocument(XmlDocument document, string name)
    {
        // Counting does the work, since CleanNode removes as it tests. An entry that merely lacks
        // a language loses nothing and is not counted.
        int cleaned = Children(document).Where(entry => entry.HasAttribute("id") && !IsComplete(entry)).Count(CleanNode);
        SaveFile(document, name, FileMode.REWRITE);
        return cleaned;
    }

    /// <summary>Removes whatever is not in an offered language, and tells whether there was any.</summary>
    public bool CleanNode(XmlNode node)
    {
        // The list is completed before anything is removed, because removal would disturb a walk
        // through the live children. Comments have no attributes and so count as strays.
        var strays = node.Cast<XmlNode>()
            .Where(text => !Languages.Exists(language => language.ToString() == text.Attributes?[LANGUAGE_ATTRIBUTE_NAME]?.Value))
            .ToList();
        strays.ForEach(stray => node.RemoveChild(stray));
        return strays.Count > 0;
    }

    /// <summary>XPath has no escapes, so an id's apostrophes are spliced in as literals of their own.</summary>
    private static string Query(string format, string id, DeviceLanguage lang = default) =>
        string.Format(format.Replace("'{0}'", "concat('{0}', '')"), id.Replace("'", "', \"'\", '"), lang);

    /// <summary>
    /// Where several entries share an id, this is the first in document order.
    /// </summary>
    private static XmlElement? Entry(XmlDocument document, string id) =>
        document.SelectSingleNode(Query(NODE_FORMAT, id)) as XmlElement;

    private static bool IsComplete(XmlElement entry) => entry.ChildNodes.Count == Languages.Count;

    /// <summary>
    /// A missing document or root gives an empty sequence, so callers need no check for null.
    /// Comments directly under the root are skipped.
    /// </summary>
    private static IEnumerable<XmlElement> Children(XmlDocument? document) =>
        document?[BASE_ELEMENT_NAME]?.OfType<XmlElement>() ?? [];

    private static List<string> Ids(XmlDocument document, Func<XmlElement, bool> wanted) =>
        [.. Children(document).Where(entry => entry.HasAttribute("id") && wanted(entry))
            .Select(entry => entry.GetAttribute("id"))];
}
