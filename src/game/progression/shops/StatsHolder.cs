namespace Tallgrass.Progression;

/// <summary>The three bars by which guns are compared.</summary>
public sealed class StatsHolder : Component
{
    public Slider? damageSlider, rateSlider, spreadSlider;
    public int minDamage;
    public int maxDamage = 100;
    public float minRate = 0.01f;
    public float maxRate = 1300;
    public float minSpread;
    public float maxSpread = 30;

    /// <summary>The figures' formats, or the ids of formats in the language document.</summary>
    public string rateFormat = "{0} spm", spreadFormat = "{0} cm / 100 m";

    public Text? damageText { get; set; }
    public Text? rateText { get; set; }

    /// <summary>The label of the spread bar.</summary>
    public Text? ammoText { get; set; }

    /// <summary>Eases the bars a frame's worth towards the gun's figures.</summary>
    internal void Approach(HuntingGunsSettings.GunState gun)
    {
        Approach(damageSlider, gun.damage, damageText, "{0}");
        Approach(rateSlider, gun.fireRate, rateText, Words(rateFormat));
        Approach(spreadSlider, gun.spreadSM, ammoText, Words(spreadFormat));
    }

    protected override void OnEnable()
    {
        damageText = Prepare(damageSlider, minDamage, maxDamage);
        rateText = Prepare(rateSlider, minRate, maxRate);
        ammoText = Prepare(spreadSlider, minSpread, maxSpread);
    }

    private static Text? Prepare(Slider? slider, float min, float max)
    {
        slider?.min = min;
        slider?.max = max;
        return slider?.GetBelow<SliderText>(includeInactive: true)?.Get<Text>();
    }

    private static string Words(string formatOrId) =>
        LangManager.Translate(formatOrId) is { Length: > 0 } format ? format : formatOrId;

    private static void Approach(Slider? slider, float figure, Text? label, string format)
    {
        slider?.Value = Maths.Lerp(slider.Value, figure, 10 * Time.Delta);
        label?.Format(format, Math.Round(figure, 3));
    }
}
