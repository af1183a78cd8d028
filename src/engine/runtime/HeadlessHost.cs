namespace Tallgrass.Engine;

/// <summary>A machine without a screen, which remembers what it was asked to do.</summary>
public sealed class HeadlessHost : IHost
{
    public Vector2 ScreenSize { get; set; } = new(1280, 720);
    public string LanguageCode { get; set; } = "en";
    public List<Uri> OpenedAddresses { get; } = [];
    public string? CopiedText { get; private set; }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);

    public void CopyText(string text) => CopiedText = text;

    public void SaveScreenshot(string path, Action<Texture?> saved) => saved(null);
}
