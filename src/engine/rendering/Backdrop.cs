namespace Tallgrass.Engine;

/// <summary>What a camera draws behind everything.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>The picture so far stays, and all that this camera sees is drawn in front of it.</summary>
    None,
}
