namespace Tallgrass.Tests;

/// <summary>A table of cases that needs an X display, as <see cref="ScreenFactAttribute"/> does.</summary>
public sealed class ScreenTheoryAttribute : TheoryAttribute
{
    public ScreenTheoryAttribute() => Skip = ScreenFactAttribute.WhyLeftOut;
}
