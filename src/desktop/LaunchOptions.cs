/*
 * Turns the command line into a LaunchOptions and hands it to the game. Run declares the options
 * and lets System.CommandLine parse the arguments, calling the custom parsers for the options
 * given. A parser refuses a text by adding an error; play is then not called, so the value
 * returned beside the error never reaches the game.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tallgrass.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">With none, the window suits the display.</param>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, bool FullScreen, Quality Quality, int Seed)
{
    /// <summary>
    /// The list pattern in ParseSize compares with these, so they must stay constants.
    /// </summary>
    private const int SmallestSide = NativeWindow.SmallestSide, LargestSide = NativeWindow.LargestSide;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ProductName);

    /// <summary>Plays with the options given, or prints the help, the version or what is wrong. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where the profile and the log are kept.", HelpName = "DIR",
            DefaultValueFactory = _ => new(UsualDataFolder),
        };
        // Nullable, because the launcher fits the window to the display only when no size was
        // given.
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size. [default: 1280x720, fitted to the display]",
            HelpName = "WxH", CustomParser = ParseSize,
        };
        var fullScreen = new Option<bool>("--fullscreen") { Description = "Fill the screen; F11 switches." };
        var quality = new Option<Quality>("--quality")
        {
            Description = "How rich the picture is; auto follows the machine.", HelpName = "auto|low|high",
            CustomParser = ParseQuality,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeat from run to run.", HelpName = "N", CustomParser = ParseSeed,
        };

        var command = new RootCommand("A first-person hunting game.") { folder, size, fullScreen, quality, seed };
        // Zero is a valid seed, so only a missing one is replaced by chance.
        command.SetAction(given => play(new(
            given.GetRequiredValue(folder).FullName, given.GetValue(size), given.GetValue(fullScreen),
            given.GetValue(quality), given.GetValue(seed) ?? Random.Shared.Next())));
        // Gives back what play returned, or a code other than zero after a parse error.
        return command.Parse(arguments).Invoke();
    }

    /// <summary>Only by name: a number would stand for whichever level happens to have it.</summary>
    private static Quality ParseQuality(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        foreach (var level in Enum.GetValues<Quality>())
        {
            if (level.ToString().Equals(text, StringComparison.OrdinalIgnoreCase))
                return level;
        }
        given.AddError($"'{text}' is not a quality; it is auto, low or high.");
        return Quality.Auto;
    }

    private static int? ParseSeed(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // Only a leading sign is allowed beside the digits: -5 passes, while 1,000 or a number
        // with spaces round it is refused.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
            return seed;
        given.AddError($"'{text}' is not a seed; it is a whole number from {int.MinValue} to {int.MaxValue}.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // A side that is no number becomes 0 and is left to the range check. The pattern also
        // demands exactly two sides, so 1280 and 1x2x3 both fail.
        if (text.Split('x', 'X').Select(side => int.TryParse(side, out int pixels) ? pixels : 0).ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height])
            return (width, height);
        given.AddError($"'{text}' is not a size such as 1280x720, with each side from {SmallestSide} to {LargestSide}.");
        return null;
    }
}
