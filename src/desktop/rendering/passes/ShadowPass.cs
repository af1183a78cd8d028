namespace Tallgrass.Desktop;

/// <summary>
/// Keeps two shadow maps. The wide one holds the scattered things, which stand still, so a slow machine draws the next
/// one a share at a time while it shows the last. The close one holds everything else (<see cref="CloseShadow"/>).
/// </summary>
internal sealed class ShadowPass(Gpu gpu, Gatherer gatherer, SurfacePass surfaces)
{
    private const float CloseReach = 0.3f;

    private readonly QualityLevel quality = gpu.Level;
    private readonly DrawList casters = new();
    private readonly List<ScatterRenderer> waiting = [];
    private readonly CloseShadow close = new(gpu, gatherer, surfaces, gpu.Level.ShadowSize / (gpu.Level.IsFine ? 1 : 2));
    private ShadowMap wide = new(gpu, gpu.Level.ShadowSize);

    /// <summary>Where the next wide map is drawn while the last is shown; none when it is drawn whole every frame.</summary>
    private ShadowMap? spare = gpu.Level.ShadowFrames > 1 ? new(gpu, gpu.Level.ShadowSize) : null;

    private int share;

    private ShadowMap NextWide => spare ?? wide;

    /// <param name="rehearsal">On a scene's first frame, whose casters are drawn first to make their shaders ready.</param>
    public void Draw(Camera camera, in View view, ref ViewUniforms uniforms, Rehearsal? rehearsal = null)
    {
        var along = Quaternion.Facing(-uniforms.ToLight.AsVector3());
        DrawWide(camera, Ahead(view, along, quality.ShadowReach));
        close.Draw(camera, Ahead(view, along, quality.ShadowReach * CloseReach), view.Magnification, rehearsal);

        var near = close.Map;
        wide.Depths.Bind(TextureSlot.WideShadow);
        near.Depths.Bind(TextureSlot.CloseShadow);
        uniforms.WorldToWideShadow = wide.Box.WorldToClip;
        uniforms.WorldToCloseShadow = near.Box.WorldToClip;
        uniforms.Shadows = new(wide.Texel, near.Texel, 1f / wide.Depths.Width, 1f / near.Depths.Width);
    }

    /// <summary>How far from the eye shadows are worth looking up.</summary>
    public float Reach(float magnification) => quality.ShadowReach * Growth(magnification) * (quality.IsFine ? 1.6f : 1);

    private static float Growth(float magnification) => magnification > 2.5f ? 2 : 1;

    /// <summary>Whether a renderer is drawn into the shadow maps for a camera: land and water take shadows but cast none.</summary>
    public static bool Casts(Renderer renderer, Camera camera) =>
        renderer is { castsShadows: true, sharedMaterials: [{ Shading: not (Shading.Terrain or Shading.Water) }, ..] }
        && camera.layers.Contains(renderer.Layer);

    /// <summary>Through a scope the box grows and moves out, to where the hunter is looking.</summary>
    private ShadowBox Ahead(in View view, Quaternion along, float radius)
    {
        radius *= Growth(view.Magnification);
        return new(view.Eye + view.Forward * radius * 0.6f, along, radius, view.Eye, quality.ShadowFrames > 1 ? 1 : 0);
    }

    private void DrawWide(Camera camera, ShadowBox wanted)
    {
        // Another camera close by, as on getting into the car, or a scope's wider box, is caught up with over the shares.
        bool outdated = wide.Box.Eye.DistanceTo(wanted.Eye) > wanted.Radius / 4
            || Vector3.Dot(wide.Box.Forward, wanted.Forward) < 0.998f;
        if (outdated)
            share = 0;
        if (share == 0)
            BeginWide(camera, wanted);

        int sharesLeft = outdated ? 1 : quality.ShadowFrames - share;
        casters.Clear();
        for (int count = (waiting.Count + sharesLeft - 1) / sharesLeft; count > 0; count--)
        {
            gatherer.Gather(waiting[^1], NextWide.Box, 1, casters);
            waiting.RemoveAt(waiting.Count - 1);
        }
        NextWide.Draw(casters, surfaces, afresh: share++ == 0);
        if (sharesLeft > 1)
            return;
        if (spare != null)
            (wide, spare) = (spare, wide);
        share = 0;
    }

    private void BeginWide(Camera camera, ShadowBox wanted)
    {
        NextWide.Box = wide.Box.Towards(wanted, wide.Depths.Width);
        waiting.Clear();
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is ScatterRenderer { isGroundCover: false } scatter && Casts(scatter, camera))
                waiting.Add(scatter);
        }
    }
}
