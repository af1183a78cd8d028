namespace Tallgrass.Engine;

/// <summary>All that decides how a text is broken into lines.</summary>
internal readonly record struct TextStyle(
    float Size,
    float MinSize,
    FontWeight Weight,
    float Tracking,
    bool Wraps,
    bool Capitals);
