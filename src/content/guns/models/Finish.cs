namespace Tallgrass.Content;

/// <summary>The surfaces of a gun, which are the sections of its meshes.</summary>
internal enum Finish
{
    /// <summary>Takes the paint's main texture.</summary>
    Stock,

    /// <summary>Takes the paint's metal texture.</summary>
    Trim,

    Steel,
    Matt,
    Lens,
    Bright,
    Glass,
}
