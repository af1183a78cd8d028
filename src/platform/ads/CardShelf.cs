using System.Globalization;

namespace Tallgrass.Platform;

/// <summary>
/// The rewarded cards that all sources draw on: a few, and each that was seen out comes back after a while. It goes by the
/// calendar and is stored, so starting the game again does not fill it.
/// </summary>
internal static class CardShelf
{
    private const string FullAtKey = "cards_restocked_at";

    public static bool HasCard(AdCardSettings settings) =>
        SecondsUntilFull(settings) <= (settings.Stock - 1) * settings.RestockSeconds;

    public static void Take(AdCardSettings settings)
    {
        var fullAt = Device.UtcNow.AddSeconds(SecondsUntilFull(settings) + settings.RestockSeconds);
        Preferences.SetString(FullAtKey, fullAt.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A longer wait than an empty shelf's means that the clock was set back, and is forgotten.</summary>
    private static double SecondsUntilFull(AdCardSettings settings)
    {
        if (!long.TryParse(Preferences.GetString(FullAtKey), CultureInfo.InvariantCulture, out long fullAt))
            return 0;
        double seconds = ((double)fullAt - Device.UtcNow.Ticks) / TimeSpan.TicksPerSecond;
        return seconds > 0 && seconds <= settings.Stock * settings.RestockSeconds ? seconds : 0;
    }
}
