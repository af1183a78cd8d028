namespace Tallgrass.Desktop;

/// <summary>The parts of a view, in the order of drawing. The sky comes after the first.</summary>
internal enum DrawStage
{
    /// <summary>Solid things that fill the picture.</summary>
    Broad,

    /// <summary>
    /// Solid things of many triangles and few pixels. A software renderer places them while its other threads are still
    /// busy with the land and the sky.
    /// </summary>
    Intricate,
    Blended,
}
