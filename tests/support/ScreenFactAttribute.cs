namespace Tallgrass.Tests;

/// <summary>A test that needs an X display, such as the virtual one that <c>./test</c> sets up.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            Skip = "There is no X display.";
    }
}
