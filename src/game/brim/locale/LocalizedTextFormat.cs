namespace Brim.Locale;

/// <summary>Fills a translated format once, into the text on the same object.</summary>
public sealed class LocalizedTextFormat : Component
{
    public string formatId = "";
    public string[] args = [];

    protected override void OnStart() => Require<Text>().Value = string.Format(LangManager.Translate(formatId), args);
}
