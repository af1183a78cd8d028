/*
 * Declares the settings dialog as one stack of language and music controls, service buttons, links
 * and the version line.
 */
namespace Tallgrass.Content;

/// <summary>The language, the music, and the ways into the services.</summary>
internal static class SettingsDialog
{
    /// <summary>
    /// The group is made in place because only Pages.Centred needs it, to show and hide the dialog.
    /// The title shares its text with the home page's tile.
    /// </summary>
    public static Menu Declare(LangManager languages, MusicPlayer music) =>
        Pages.Centred("garage_more", Icons.Settings, 560, new GUIGroup(),
            Grid(2,
                LanguagePicker(languages),
                Switch("pause_music", icon: Icons.Music).With(new MusicSwitch { player = music })),
            Divider(),
            Grid(2, ServiceButtons.Achievements(), ServiceButtons.BestHunts(), ServiceButtons.Share(), ServiceButtons.Rate()),
            Divider(),
            ServiceButtons.Links(),
            Caption().Saying($"{Device.ProductName} {Device.Version}").Centred());
}
