using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tallgrass.Engine;

/// <summary>Words in a rectangle. They shrink rather than leave it.</summary>
public class Text : Graphic
{
    public float fontSize = 18;
    public float minFontSize = 9;
    public FontWeight weight = FontWeight.Regular;
    public Align horizontal = Align.Start;
    public Align vertical = Align.Centre;
    public bool wraps;
    public bool capitals;

    /// <summary>Added between letters, as a fraction of the font size.</summary>
    public float tracking;

    /// <summary>Takes the largest size that fits, up to <see cref="maxFontSize"/>, whatever the font size.</summary>
    public bool bestFit;

    public float maxFontSize = 40;

    private readonly TextBlock natural = new(), fitted = new();
    private (string? Format, double A, double B, double C) formatted;
    private TextBlock? wrapped;
    private string shown = "";

    /// <summary>None shows as empty.</summary>
    [AllowNull]
    public string Value
    {
        get => shown;
        set => (shown, formatted) = (value ?? "", default);
    }

    /// <summary>The lines as they are drawn in the present rectangle.</summary>
    public TextBlock Block => fitted.Set(shown, Style, RectTransform.Size);

    private TextStyle Style => new(bestFit ? maxFontSize : fontSize, minFontSize, weight, tracking, wraps, capitals);

    /// <summary>Shows formatted numbers. It costs nothing while they stay the same, so it may be called every frame.</summary>
    public void Format(string format, double a, double b = 0, double c = 0)
    {
        if (!formatted.Equals((format, a, b, c)))
            (shown, formatted) = (string.Format(CultureInfo.InvariantCulture, format, a, b, c), (format, a, b, c));
    }

    /// <summary>Its width on one line, or its height at the width that it has.</summary>
    internal float Measure(int axis) => axis == 0
        ? natural.Set(shown, Style, new(float.MaxValue)).Size.X
        : wraps ? (wrapped ??= new()).Set(shown, Style, new(RectTransform.Size.X, float.MaxValue)).Size.Y : natural.Size.Y;
}
