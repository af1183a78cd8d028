namespace Tallgrass.Foundation;

/// <summary>A scene-bound event that says yes or no.</summary>
public sealed class BoolEvent : SceneEvent<bool>;
