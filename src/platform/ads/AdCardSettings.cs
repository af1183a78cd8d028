namespace Tallgrass.Platform;

/// <summary>How much of the player's time the cards may take.</summary>
/// <param name="RewardSeconds">How long a rewarded card has to be looked at.</param>
/// <param name="QuietSeconds">No interstitial appears this early in a run.</param>
/// <param name="Stock">How many rewarded cards can be seen out in a row.</param>
/// <param name="RestockSeconds">How long it takes for one of those to come back.</param>
public sealed record AdCardSettings(float RewardSeconds = 5, float QuietSeconds = 0, int Stock = 1, float RestockSeconds = 0);
