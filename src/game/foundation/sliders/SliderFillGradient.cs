namespace Tallgrass.Foundation;

/// <summary>Colours its image by how full the slider above it is.</summary>
public sealed class SliderFillGradient : Component
{
    public Gradient gradient = new();

    private Slider? slider;
    private Image? image;

    protected override void OnEnable() => (slider, image) = (GetAbove<Slider>(), Get<Image>());

    protected override void OnGuiPass()
    {
        if (slider != null)
            image?.color = gradient.At(slider.max == 0 ? 0 : slider.Value / slider.max);
    }
}
