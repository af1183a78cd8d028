/*
 * Finds the theme in use by its stored name among the themes of the loaded settings. Current
 * resolves that name on each read and keeps the result for the run as a fallback. A
 * ColorableGraphic takes its colour on being enabled, so setting Current does not by itself
 * recolour those already showing.
 */
namespace Tallgrass.Foundation;

/// <summary>The interface's colour themes, and which of them is in use.</summary>
public sealed class ColorableGraphicSettings
{
    public const string FILE_NAME = "ColorableSettings";

    private const string ThemeKey = "user_color";

    public static readonly string Path = CommonSettings.GenerateResourcePath(FILE_NAME);

    private static readonly PerRun<GraphicColorState?> mCurrent = new(() => null);

    public List<GraphicColorState> colorStates = [];

    public enum GraphicType
    {
        Text,
        Button,
    }

    public static ColorableGraphicSettings? Instance => Resources.Load<ColorableGraphicSettings>(Path);

    /// <summary>A stored name that no theme has leaves the theme as it was.</summary>
    public static GraphicColorState? Current
    {
        get
        {
            if (Instance?.colorStates is not [var first, ..] themes)
                return null;
            string? name = Preferences.GetString(ThemeKey);
            // No stored name gives the first theme; an unknown one gives the theme last resolved
            // or set in this run, or else the first.
            return mCurrent.Value = string.IsNullOrEmpty(name)
                ? first
                : themes.Find(theme => theme.name == name) ?? mCurrent.Value ?? first;
        }
        set
        {
            Preferences.SetString(ThemeKey, value?.name);
            mCurrent.Value = value;
        }
    }

    /// <summary>One theme.</summary>
    public sealed class GraphicColorState
    {
        public string name = "";
        public Sprite? preview;
        public Color previewColor = Color.White;
        /// <summary>
        /// ColorableGraphic picks from these lists by index, so their order matters.
        /// </summary>
        public List<Color> textColors = [Color.White];
        public List<Color> buttonColors = [Color.Grey];
    }
}
