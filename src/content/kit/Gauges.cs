namespace Tallgrass.Content;

/// <summary>Bars that show a quantity.</summary>
public static class Gauges
{
    /// <summary>A slider without a handle. With a gradient, its fill takes the colour for how full it is.</summary>
    public static RectTransform Bar(string name, float height = 8, Gradient? colors = null) =>
        Element(name, BarFill(colors).Out(out RectTransform fill)).High(height).On(Fill.Button, Space.Round)
            .With(new Slider { fill = fill });

    /// <summary>A bar under its caption and its value. The slider is on the whole, so that the text finds it.</summary>
    public static RectTransform Gauge(string id, SliderText readout, Gradient? colors = null)
    {
        var fill = BarFill(colors);
        return Column(
                Row(Caption(id).Grow(), Figure(14).With(readout)),
                Element("Track", fill).High(6).On(Fill.Button, Space.Round))
            .Named(id).Gap(Space.Tiny).With(new Slider { fill = fill });
    }

    private static RectTransform BarFill(Gradient? colors)
    {
        var fill = Layer("Fill").On(Fill.Accent, Space.Round);
        return colors == null ? fill : fill.With(new SliderFillGradient { gradient = colors });
    }
}
