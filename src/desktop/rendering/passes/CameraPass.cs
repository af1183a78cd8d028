using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>Draws one camera's view: solid things, the sky behind them, then all that is see-through.</summary>
internal sealed class CameraPass(Gpu gpu, Gatherer gatherer, SurfacePass surfaces)
{
    private readonly ShadowPass shadows = new(gpu, gatherer, surfaces);
    private readonly ParticlePass particles = new(gpu);
    private readonly GrassGatherer lawns = new(gpu.Level);
    private readonly SkyPass sky = new(gpu);
    private readonly DrawList list = new();
    private readonly Rehearsal rehearsal = new(gpu, surfaces);

    /// <summary>Of the last camera that drew a backdrop. One that draws over it, like the held gun's, shares its light.</summary>
    private ViewUniforms scene;

    public bool IsSubmerged => scene.IsSubmerged;

    /// <summary>Whether the scene last rehearsed holds water.</summary>
    public bool RehearsedWater => rehearsal.HeldWater;

    /// <param name="begin">Makes the picture ready to be drawn into, once the shadows are done.</param>
    /// <param name="rehearse">Whether to make ready first what the rest of the scene may need.</param>
    public void DrawInScene(Camera camera, Action begin, bool isFirst, bool rehearse = false)
    {
        var view = View.Of(camera);
        view.WriteTo(ref scene);
        if (rehearse)
            rehearsal.Gather();
        if (isFirst || camera.backdrop != Backdrop.None)
        {
            Lighting.OfScene(ref scene, outdoors: camera.backdrop == Backdrop.Sky);
            if (WaterAbove(view.Eye) is { } water)
                Lighting.Submerge(ref scene, water.GetColor("_color", SurfacePass.PlainWater));
            gpu.Lamplit = Lamps.WriteNearest(ref scene, camera.Frustum);
            shadows.Draw(camera, view, ref scene, rehearse ? rehearsal : null);
        }
        if (rehearse)
        {
            // Into one pixel, which the view then covers, with the shadows bound as they will be for every draw after.
            begin();
            Span<int> picture = stackalloc int[4];
            gpu.GL.GetInteger(GetPName.Viewport, picture);
            gpu.GL.Viewport(0, 0, 1, 1);
            gpu.SetView(scene);
            rehearsal.Draw(picture[2], picture[3]);
        }
        Draw(camera, view, scene, begin, clear: isFirst || camera.backdrop != Backdrop.None);
    }

    public void DrawInStudio(Camera camera, RenderTarget target)
    {
        var view = View.Of(camera);
        ViewUniforms studio = default;
        view.WriteTo(ref studio);
        Lighting.OfStudio(ref studio, view.Rotation);
        Draw(camera, view, studio, target.Begin, clear: true);
        target.Resolve();
    }

    private static Material? WaterAbove(Vector3 eye)
    {
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not MeshRenderer { sharedMaterials: [{ Shading: Shading.Water } water, ..] } surface)
                continue;
            var (place, sheet) = (surface.Transform.ToLocal(eye), surface.levels[0].Mesh.Bounds);
            if (place.Y < sheet.Min.Y && Vector3.Clamp(place, sheet.Min, sheet.Max).XZ == place.XZ)
                return water;
        }
        return null;
    }

    private void Draw(Camera camera, in View view, in ViewUniforms uniforms, Action begin, bool clear)
    {
        Gather(camera, view.Magnification);
        begin();
        gpu.SetView(uniforms);
        surfaces.Clear(clear && camera.backdrop != Backdrop.Sky ? camera.backdropColor : null);
        surfaces.Draw(list, DrawStage.Broad);
        if (camera.backdrop == Backdrop.Sky)
            sky.Draw(uniforms);
        surfaces.Draw(list, DrawStage.Intricate);
        surfaces.Draw(list, DrawStage.Blended);
        particles.Draw();
    }

    private void Gather(Camera camera, float magnification)
    {
        list.Clear();
        list.LitWithin = shadows.Reach(magnification);
        var sight = new CameraSight(camera);
        GrassPresses.Find(sight.Eye);
        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!camera.layers.Contains(renderers[i].Layer))
                continue;
            if (renderers[i] is MeshRenderer single)
                gatherer.Gather(single, sight, magnification, list);
            else if (renderers[i] is ScatterRenderer scatter)
                gatherer.Gather(scatter, sight, magnification, list);
            else if (renderers[i] is LandRenderer land)
                gatherer.Gather(land, sight, magnification, list);
            else if (renderers[i] is GrassRenderer grass)
                lawns.Gather(grass, sight, magnification, list);
            else if (renderers[i] is ParticleEmitter emitter)
                particles.Gather(emitter, sight);
        }
        list.Sort();
    }
}
