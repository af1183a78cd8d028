namespace Tallgrass.Hunt;

/// <summary>Makes and removes the markers on the screen.</summary>
public sealed class CameraTargetManager : Component
{
    /// <summary>Carries a <see cref="CameraTargetController"/>.</summary>
    public Template? targetTemplate;

    public readonly List<CameraTargetController> activeTargets = [];

    public CameraTargetController? ProjectTransform(Transform target)
    {
        if (targetTemplate?.Create(Transform).Require<CameraTargetController>() is not { } marker)
            return null;
        marker.target = target;
        activeTargets.Add(marker);
        return marker;
    }

    public bool StopProjection(CameraTargetController marker)
    {
        bool removed = activeTargets.Remove(marker);
        if (removed)
            marker.Object.Destroy();
        return removed;
    }
}
