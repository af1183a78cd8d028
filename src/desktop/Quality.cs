namespace Tallgrass.Desktop;

/// <summary>How much the renderer spends on a frame. Left to itself, it follows the machine.</summary>
public enum Quality { Auto, Low, High }
