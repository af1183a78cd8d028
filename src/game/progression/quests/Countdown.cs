namespace Tallgrass.Progression;

/// <summary>How the menus write a time that is left.</summary>
internal static class Countdown
{
    /// <summary>The hours go on beyond 24, and a time that has passed reads as zero.</summary>
    public static void ShowTimeLeft(this Text label, TimeSpan left)
    {
        long seconds = Math.Max(left.Ticks, 0) / TimeSpan.TicksPerSecond;
        label.Format("{0}:{1:00}:{2:00}", seconds / 3600, seconds / 60 % 60, seconds % 60);
    }
}
