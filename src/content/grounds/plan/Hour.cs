namespace Tallgrass.Content;

/// <summary>The light and the air with the sun at one height, from -0.2, night, to 1, overhead.</summary>
/// <param name="Haze">How much each kilometre of air hides.</param>
public sealed record Hour(float Sun, Color Light, Color Air, float Haze);
