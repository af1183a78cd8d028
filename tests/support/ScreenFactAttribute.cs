namespace Tallgrass.Tests;

/// <summary>
/// A test that needs an X display, such as the virtual one that <c>./test</c> sets up. A developer's machine without one,
/// on another system, leaves it out; CI always has one, so there a missing display fails the test instead of hiding it.
/// </summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute() => Skip = WhyLeftOut;

    /// <summary>Why such a test is left out here, or none where it runs.</summary>
    internal static string? WhyLeftOut
    {
        get
        {
            bool display = OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is not (null or "");
            return display || Environment.GetEnvironmentVariable("CI") is not (null or "") ? null : "There is no X display.";
        }
    }
}
