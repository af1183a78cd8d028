namespace Tallgrass.Foundation;

/// <summary>Writes the value of the slider above it into its text, coloured by how full the slider is.</summary>
public sealed class SliderText : Component
{
    public enum SliderTextType
    {
        NONE,
        PERCENT,
        SHOW_WITH_MAX,
        SHOW_VALUE_ONLY,
    }

    public SliderTextType type = SliderTextType.PERCENT;
    public bool integerOnly;
    public string format = "{0}";
    public Gradient gradient = new();

    private Slider? slider;
    private Text? text;

    protected override void OnEnable() => (slider, text) = (GetAbove<Slider>(), Get<Text>());

    protected override void OnGuiPass()
    {
        if (slider == null || text == null)
            return;
        float fraction = slider.max == 0 ? 0 : slider.Value / slider.max;
        if (type != SliderTextType.NONE)
            text.Format(format, Shown(type == SliderTextType.PERCENT ? fraction * 100 : slider.Value), Shown(slider.max));
        text.color = gradient.At(fraction);
    }

    /// <summary>By way of decimal, which keeps only the digits that a float has.</summary>
    private double Shown(float number) => integerOnly ? (long)number : (double)(decimal)number;
}
