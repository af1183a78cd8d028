namespace Tallgrass.Desktop;

/// <summary>A part of the world that is being drawn: what a camera sees, or what a shadow map covers.</summary>
internal interface ISight
{
    /// <summary>Where distances are measured from.</summary>
    Vector3 Eye { get; }

    Vector3 Forward { get; }

    /// <summary>How far from the eye anything on a layer can be in it.</summary>
    float Reach(int layer);

    bool Touches(Vector3 centre, float radius);

    /// <summary>A second look at something whose sphere touches.</summary>
    bool Touches(Bounds box, in Matrix4x4 pose);

    /// <summary>Whether it shows pictures of far things: a shadow map needs their shapes.</summary>
    bool ShowsPictures { get; }

    /// <summary>The level of detail to draw, given the one that the distance calls for.</summary>
    int Choose(int level, int levelCount);
}
