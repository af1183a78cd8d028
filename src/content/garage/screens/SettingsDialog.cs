namespace Tallgrass.Content;

using static Boxes;
using static Choices;
using static Labels;

/// <summary>The language, the music, and all that is not about the hunt.</summary>
internal static class SettingsDialog
{
    public static Menu Declare(LangManager languages) => Pages.Centred("garage_more", Icons.Settings, 520, new GUIGroup(),
        LanguagePicker(languages));
}
