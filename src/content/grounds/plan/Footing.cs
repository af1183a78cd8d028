namespace Tallgrass.Content;

/// <summary>A sort of place that plants choose.</summary>
public enum Footing { Forest, Edge, Meadow, Shore, Shallows, Pool, Slope }
