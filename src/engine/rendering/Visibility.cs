namespace Tallgrass.Engine;

/// <summary>Tells the renderers that are watched whether any camera sees them.</summary>
internal static class Visibility
{
    private static readonly List<Renderer> Changed = [];

    public static void Report()
    {
        var cameras = Camera.All;
        Span<Frustum> frustums = stackalloc Frustum[cameras.Count];
        for (int i = 0; i < cameras.Count; i++)
            frustums[i] = cameras[i].Frustum;

        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].IsWatched && IsSeen(renderers[i], cameras, frustums) != renderers[i].IsVisible)
                Changed.Add(renderers[i]);
        }

        foreach (var renderer in Changed)
            renderer.SetVisible(renderer.IsLive && !renderer.IsVisible);
        Changed.Clear();
    }

    private static bool IsSeen(Renderer renderer, IReadOnlyList<Camera> cameras, ReadOnlySpan<Frustum> frustums)
    {
        var (centre, radius) = renderer.Extent;
        for (int i = 0; i < frustums.Length; i++)
        {
            if (cameras[i].Sees(frustums[i], renderer.Layer, centre, radius))
                return true;
        }
        return false;
    }
}
