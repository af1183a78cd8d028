namespace Tallgrass.Hunt;

/// <summary>Where on the screen a <see cref="TouchScreenVal"/> is anchored.</summary>
public enum TouchPosition { Top, Middle, Bottom, TopLeft, TopRight, MiddleLeft, MiddleRight, BottomLeft, BottomRight, HalfTop }
