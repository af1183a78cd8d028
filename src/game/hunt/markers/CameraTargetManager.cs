namespace Tallgrass.Hunt;

/// <summary>Makes and removes the markers on the screen.</summary>
public sealed class CameraTargetManager : Component
{
    /// <summary>Carries a <see cref="CameraTargetController"/>.</summary>
    public Template? targetTemplate;

    public readonly List<CameraTargetController> activeTargets = [];

    private readonly List<Rect> placed = [];

    public CameraTargetController? ProjectTransform(Transform target)
    {
        if (targetTemplate?.Create(Transform).Require<CameraTargetController>() is not { } marker)
            return null;
        marker.target = target;
        activeTargets.Add(marker);
        return marker;
    }

    /// <summary>The older a marker, the surer its place: a newer one that would cover it moves aside.</summary>
    protected override void OnGuiPass()
    {
        placed.Clear();
        foreach (var marker in activeTargets)
        {
            if (marker.IsLive)
                marker.Place(placed);
        }
    }

    public bool StopProjection(CameraTargetController marker)
    {
        bool removed = activeTargets.Remove(marker);
        if (removed)
            marker.Object.Destroy();
        return removed;
    }
}
