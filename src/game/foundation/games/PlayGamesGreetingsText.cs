namespace Tallgrass.Foundation;

/// <summary>Greets the player by name in the text on its object.</summary>
public sealed class PlayGamesGreetingsText : Component
{
    /// <summary>The format and the default name are text ids.</summary>
    public bool localized = true;

    /// <summary>With {0} for the name.</summary>
    public string textFormat = "";

    public string defaultName = "";

    protected override void OnEnable()
    {
        LangManager.onLanguageChanged += Greet;
        Greet(default);
    }

    protected override void OnDisable() => LangManager.onLanguageChanged -= Greet;

    private void Greet(DeviceLanguage language)
    {
        string name = GamesService.Instance is { IsSignedIn: true, UserName: not "" and var user } ? user : Words(defaultName);
        Require<Text>().Value = string.Format(Words(textFormat), name);
    }

    private string Words(string text) => localized ? LangManager.Translate(text) : text;
}
