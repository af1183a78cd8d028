/*
 * Places its object the set height above the camera each frame, and leaves it where it was while
 * there is none.
 */
namespace Tallgrass.Hunt;

/// <summary>Keeps its object hovering above the active camera.</summary>
public sealed class FollowCamera : Component
{
    public float height = 1;
    public Transform? cameraTransform;

    protected override void OnFrame()
    {
        // Looked up again once the camera is destroyed or switched off.
        if (!cameraTransform.IsAlive() || !cameraTransform.Object.IsActive)
            cameraTransform = Camera.Main?.Transform;
        if (cameraTransform != null)
            Transform.Position = cameraTransform.Position + Vector3.Up * height;
    }
}
