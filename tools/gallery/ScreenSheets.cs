namespace Tallgrass.Tools;

/// <summary>
/// Each screen alone, and on a sheet in every shape of window and every language. Some texts are set once, when a screen
/// opens, so each language walks through the screens in a run of its own that speaks it from the start; the sheets fill as
/// the walks go, and are saved when this is disposed.
/// </summary>
public sealed class ScreenSheets : IDisposable
{
    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (2560, 1080), (1024, 768)];

    private readonly Dictionary<string, ContactSheet> sheets = [];
    private readonly Gallery gallery;

    public ScreenSheets(Gallery gallery)
    {
        this.gallery = gallery;
        gallery.Run(() => { });
        Languages = [.. LangManager.Settings.languages];
    }

    /// <summary>The languages in order, the first of which also shows the shapes of window.</summary>
    public IReadOnlyList<DeviceLanguage> Languages { get; }

    /// <summary>Whether this walk is in the first language, which draws whatever does not change with the language.</summary>
    public bool First => gallery.Language == Languages[0];

    /// <summary>Plays as many frames in every language, so that each walk stays where the first one was.</summary>
    public void Take(string name)
    {
        if (!gallery.Wants(name))
            return;
        gallery.Resize(1280, 720);
        if (First)
        {
            gallery.Save($"screen-{name}");
            sheets[name] = new(gallery.Window, gallery.PathOf($"screen-{name}-variants.png"), 3, new(640, 360));
        }
        foreach (var (width, height) in Sizes)
        {
            gallery.Resize(width, height);
            if (First)
                sheets[name].Capture($"{width}x{height}");
        }
        gallery.Resize(1280, 720);
        if (First)
            return;
        if (sheets.TryGetValue(name, out var sheet))
            sheet.Capture($"{gallery.Language}");
        // The first walk played a frame for each shape of window as well.
        gallery.Frames((Sizes.Length + 1) * Gallery.ResizeFrames);
    }

    public void Dispose()
    {
        foreach (var sheet in sheets.Values)
            sheet.Dispose();
    }
}
