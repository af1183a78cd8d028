namespace Tallgrass.Tests;

/// <summary>Opens every panel of the scene, and reads each translated text in each language.</summary>
public static class TextFit
{
    /// <summary>A text that has to shrink below this share of its size looks out of place among its neighbours.</summary>
    private const float Shrunk = 0.75f;

    public static List<string> Faults()
    {
        var languages = LangManager.Instance!;
        var texts = Scene.FindAll<LocalizedText>(includeInactive: true).FindAll(text => text.id != "");
        List<string> faults = [.. texts.Where(text => languages.Get(text.id) == null).Select(text => $"{text.id} is missing")];
        foreach (var language in LangManager.Settings.languages)
        {
            languages.ChangeLanguage(language);
            foreach (var text in texts.Where(text => text.IsAlive()))
            {
                var opened = Reveal(text.Transform);
                if (text.Object.IsActive && !Fits(text))
                    faults.Add($"{text.id} does not fit in {language}");
                opened.ForEach(panel => panel.Deactivate());
            }
        }
        return faults;
    }

    /// <summary>Also shows what is meant for another device. Returns the objects that it had to activate.</summary>
    private static List<SceneObject> Reveal(Transform text)
    {
        List<SceneObject> opened = [];
        for (var element = text; element != null; element = element.Parent)
        {
            if (!element.Object.IsActiveSelf)
                opened.Add(element.Object);
            element.Object.Activate();
        }
        for (var shown = text as RectTransform; shown != null; shown = shown.Parent as RectTransform)
            shown.hidden = false;
        Canvas.LayOut();
        return opened;
    }

    private static bool Fits(Text text)
    {
        var (screen, box) = (new Rect(default, Device.ScreenSize), text.RectTransform.ScreenRect);
        return !text.Block.Overflows && text.Block.FontSize >= text.fontSize * Shrunk
            && (text.GetAbove<ScrollView>() != null || (screen.Contains(box.Min) && screen.Contains(box.Max)));
    }
}
