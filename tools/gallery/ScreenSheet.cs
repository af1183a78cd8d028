namespace Tallgrass.Tools;

/// <summary>One screen as it stands now: alone, and on a sheet in every shape of window and every language.</summary>
public static class ScreenSheet
{
    private static readonly (int Width, int Height)[] Sizes = [(960, 540), (2560, 1080), (1024, 768)];

    public static void Take(Gallery gallery, string name)
    {
        if (!gallery.Wants(name))
            return;
        gallery.Resize(1280, 720);
        gallery.Save($"screen-{name}");
        using var sheet = gallery.Sheet($"screen-{name}-variants", 3, 640, 360);
        foreach (var (width, height) in Sizes)
        {
            gallery.Resize(width, height);
            sheet.Capture($"{width}x{height}");
        }
        foreach (var language in LangManager.Settings.languages.Skip(1))
        {
            LangManager.Instance?.ChangeLanguage(language);
            gallery.Resize(1280, 720);
            sheet.Capture($"{language}");
        }
        LangManager.Instance?.ChangeLanguage(LangManager.Settings.languages[0]);
    }
}
