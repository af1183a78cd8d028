namespace Tallgrass.Hunt;

/// <summary>The part of the hunt's interface that both HUDs share: the tonnage bar, the damage overlay and the restart.</summary>
public sealed class GameUIHolder : Component
{
    private static readonly Vector3 PulseScale = new(1.3f);

    public RectTransform? damageUI, damageImage;

    /// <summary>How long the warning of a full trunk stays and the bar pulses.</summary>
    public float tonnagePopupTime = 5;

    /// <summary>Ids of texts.</summary>
    public string tonnagePopupTitle = "", tonnagePopupMessage = "";

    public Slider? tonnageSlider;
    public Gradient tonnageSliderGradient = new();

    private CarTrunkController? trunkController;
    private Graphic? sliderGraphic;

    /// <summary>The bar's true size, kept while it pulses.</summary>
    private Vector3? restScale;

    public void HighlightTonnageGUI()
    {
        UIPopup.ShowPopup(tonnagePopupTitle, tonnagePopupMessage, localized: true, tonnagePopupTime, 0.2f);
        StopRoutines();
        if (tonnageSlider != null)
            StartRoutine(Pulse(tonnageSlider.Transform));
    }

    public void OnRestartButtonPressed() => SceneLoader.LoadScene(Scene.Index, usePreloader: true, async: true);

    protected override void OnEnable()
    {
        trunkController = Scene.Find<CarTrunkController>();
        sliderGraphic = tonnageSlider?.fill?.GetBelow<Graphic>(includeInactive: true);
    }

    protected override void OnGuiPass()
    {
        if (tonnageSlider == null)
            return;
        tonnageSlider.Value = trunkController?.TotalWeight ?? 0;
        sliderGraphic?.color = tonnageSliderGradient.At(Maths.Progress(0, tonnageSlider.max, tonnageSlider.Value));
    }

    private IEnumerator<Wait> Pulse(Transform bar)
    {
        var rest = restScale ??= bar.LocalScale;
        for (float timer = 0; timer <= tonnagePopupTime; timer += Time.Delta)
        {
            bar.LocalScale = rest.Blend(PulseScale, Maths.PingPong(Time.Now, 1));
            yield return Wait.Frame;
        }
        (bar.LocalScale, restScale) = (rest, null);
    }
}
