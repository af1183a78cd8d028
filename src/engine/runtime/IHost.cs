namespace Tallgrass.Engine;

/// <summary>What the engine asks of the machine it runs on.</summary>
public interface IHost
{
    /// <summary>In pixels.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>The user's language as a two-letter ISO 639 code.</summary>
    string LanguageCode { get; }

    void OpenAddress(Uri address);

    void CopyText(string text);

    /// <summary>Saves the next frame drawn as a PNG file and hands it over, or none if there was nothing to see.</summary>
    void SaveScreenshot(string path, Action<Texture?> saved);
}
