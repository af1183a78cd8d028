using System.Reflection;

namespace Tallgrass.Engine;

/// <summary>The machine and the program, as components see them.</summary>
public static class Device
{
    private static readonly Assembly Program = typeof(Device).Assembly;

    public static string ProductName { get; } = Program.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";
    public static string Version { get; } = Program.GetName().Version?.ToString(3) ?? "";

    public static IHost Host => Runtime.Current.Settings.Host;

    /// <summary>In pixels; screen coordinates start at the bottom left.</summary>
    public static Vector2 ScreenSize => Host.ScreenSize;

    public static DataFolder? Data => Runtime.Current.Settings.Data;
    public static DateTime UtcNow => Runtime.Current.Settings.Clock.GetUtcNow().UtcDateTime;

    public static void Quit() => Runtime.Current.HasQuit = true;
}
