namespace Tallgrass.Platform;

/// <summary>Shows how long the open card has yet to be looked at.</summary>
public sealed class AdCardCountdown : Component
{
    public Text? seconds;
    public Image? ring;
    public readonly SceneEvent onSeenOut = new();

    protected override void OnGuiPass()
    {
        if (AdCard.Current is not { } card)
            return;
        seconds?.Format("{0}", MathF.Ceiling(card.SecondsLeft));
        ring?.fillAmount = Maths.Progress(0, card.Seconds, card.SecondsLeft);
        if (card.SecondsLeft > 0)
            return;
        Enabled = false;
        onSeenOut.Raise();
    }
}
