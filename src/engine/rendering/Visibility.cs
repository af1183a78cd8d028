namespace Tallgrass.Engine;

/// <summary>Tells the renderers that are watched whether any camera sees them, and how large.</summary>
internal static class Visibility
{
    private static readonly List<Renderer> Changed = [];

    public static void Report()
    {
        var cameras = Camera.All;
        Span<Frustum> frustums = stackalloc Frustum[cameras.Count];
        Span<float> pixels = stackalloc float[cameras.Count];
        for (int i = 0; i < cameras.Count; i++)
            (frustums[i], pixels[i]) = (cameras[i].Frustum, cameras[i].Size.Y / 2 / cameras[i].Spread.Y);

        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!renderers[i].IsWatched)
                continue;
            float size = ApparentSize(renderers[i], cameras, frustums, pixels);
            renderers[i].ApparentSize = MathF.Max(size, 0);
            if (size >= 0 != renderers[i].IsVisible)
                Changed.Add(renderers[i]);
        }

        foreach (var renderer in Changed)
            renderer.SetVisible(renderer.IsLive && !renderer.IsVisible);
        Changed.Clear();
    }

    /// <summary>The radius in pixels in the camera that shows it largest; negative if none sees it.</summary>
    /// <param name="pixels">For each camera, the pixels that a metre spans one metre ahead.</param>
    private static float ApparentSize(
        Renderer renderer, IReadOnlyList<Camera> cameras, ReadOnlySpan<Frustum> frustums, ReadOnlySpan<float> pixels)
    {
        var (centre, radius) = renderer.Extent;
        float largest = -1;
        for (int i = 0; i < frustums.Length; i++)
        {
            if (cameras[i].Sees(frustums[i], renderer.Layer, centre, radius))
                largest = MathF.Max(largest, radius * pixels[i] / MathF.Max(centre.DistanceTo(frustums[i].Origin), radius));
        }
        return largest;
    }
}
