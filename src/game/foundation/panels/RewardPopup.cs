/*
 * Writes a signed amount into the text, then shows the timed popup, which stays inactive from
 * creation until then.
 */
namespace Tallgrass.Foundation;

/// <summary>Shows for a moment what a carcass is worth.</summary>
public sealed class RewardPopup : Component
{
    private static readonly PerRun<RewardPopup?> Last = new(() => null);

    public TimedPopup? ui;
    public Text? text;

    public static RewardPopup? Instance => Last.Value.IfAlive();

    public void Show(int money)
    {
        // Widened to long because Math.Abs throws on int.MinValue.
        text?.Format(money > 0 ? "+ {0}" : "- {0}", Math.Abs((long)money));
        ui?.Show();
    }

    protected override void OnCreate()
    {
        ui?.Object.Deactivate();
        Last.Value = this;
    }
}
