namespace Tallgrass.Platform;

/// <summary>How much of the player's time the cards may take.</summary>
/// <param name="RewardSeconds">How long a rewarded card has to be looked at.</param>
/// <param name="QuietSeconds">No interstitial appears this early in a run.</param>
public sealed record AdCardSettings(float RewardSeconds = 5, float QuietSeconds = 0);
