/*
 * Tests what is in sight against the camera's frustum, taken once at construction, and limits
 * distance by layer.
 */
namespace Tallgrass.Desktop;

/// <summary>What a camera sees.</summary>
internal readonly struct CameraSight(Camera camera) : ISight
{
    private readonly Frustum frustum = camera.Frustum;

    public Vector3 Eye => frustum.Origin;
    public Vector3 Forward => camera.Transform.Forward;

    /// <summary>
    /// A layer whose distance is zero or less falls back to the camera's far distance.
    /// </summary>
    public float Reach(int layer) => camera.layerDistances[layer] > 0 ? camera.layerDistances[layer] : camera.far;

    public bool Touches(Vector3 centre, float radius) => frustum.Touches(centre, radius);

    public bool Touches(Bounds box, in Matrix4x4 pose) => frustum.Touches(box, pose);

    public bool ShowsPictures => true;

    public int Choose(int level, int levelCount) => level;
}
