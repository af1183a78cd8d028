/*
 * Turns a recipe for a landmark into objects in the scene. Make runs once, when a landmark of the
 * kind is first declared or its Body is first read, and its parts and mesh then serve all later
 * ones. Declare poses the site, adds the body as a scatter and the collision shapes, and goes on
 * to lights or an opal only where the parts have them.
 */
namespace Tallgrass.Content;

/// <summary>What one kind of landmark looks like and what of it is solid, about its own origin and facing +z.</summary>
/// <param name="Clearing">The radius of level, open land that it needs.</param>
internal sealed record LandmarkModel(float Clearing, Func<LandmarkParts> Make)
{
    /// <summary>
    /// A nearly flat disc whose alpha falls from almost 1 at the centre to 0 at the rim; at a
    /// distance of 1.6 it is about 0.39.
    /// </summary>
    private static readonly Mesh Pool = new MeshBuilder().Lathe(Outlines.Of(3.4f, 0, 1.6f, 0.01f, 0, 0.02f), 14, capped: false)
        .Paint((vertex, color) => color with { A = MathF.Pow(1 - vertex.Position.Length() / 3.4f, 1.5f) }).Build();

    /// <summary>
    /// The sign of the noise picks the channel: 0.25 gives 0.5 in the second and nothing in the
    /// third, -0.25 gives nothing and 0.175.
    /// </summary>
    private static readonly Texture Veins = Texture.Paint("Veins", 64, 64, uv =>
    {
        float vein = Noise.Rough(uv * 7, 2);
        return new(Maths.Smooth(0.16f, 0, MathF.Abs(vein)) * 0.6f, Maths.Clamp01(vein * 2), Maths.Clamp01(-vein) * 0.7f, 0.3f);
    });

    /// <summary>
    /// The parts are shared between landmarks, so nothing may alter them after this.
    /// </summary>
    private readonly Lazy<(LandmarkParts Parts, Mesh Body)> made = new(() =>
    {
        var parts = Make();
        return (parts, parts.Body.Build());
    });

    public Mesh Body => made.Value.Body;

    public void Declare(SceneObject site, Landmark landmark, Ground ground, DayTimeCycle sun)
    {
        var parts = made.Value.Parts;
        site.Layer = Layers.Scenery;
        // Must precede the scatter, whose placement reads the position back. Colliders are added
        // in the model's own measures and rely on this pose and scale.
        site.Transform.SetPose(ground.PointAt(landmark.At), Quaternion.Euler(0, landmark.Heading, 0));
        site.Transform.LocalScale = new(landmark.Size);

        // As a scatter of one, it casts its shadow as far as the trees do.
        site.Add(new ScatterRenderer
        {
            levels = [new(Body)], placements = [new(site.Transform.Position, landmark.Heading, landmark.Size)],
            sharedMaterials = [new(parts.Shading) { Texture = parts.Texture }],
        });
        foreach (var (centre, size) in parts.Boxes)
            site.Add(new BoxCollider { centre = centre, size = size });
        foreach (var (from, to, radius) in parts.Capsules)
            site.Add(new CapsuleCollider { from = from, to = to, radius = radius });
        // Panes are shown only if a lamp is set; a model that fills Windows alone gets none.
        if (parts.Lamp is { } lamp)
            DeclareLights(site.Child("Windows"), parts.Windows.Build(), lamp, sun);
        if (parts.Opal is { } opal)
            DeclareOpal(site.Child("Opal"), opal);
    }

    private static void DeclareLights(SceneObject windows, Mesh panes, Vector3 lamp, DayTimeCycle sun)
    {
        windows.Add(new MeshRenderer(panes, new Material { Gloss = 0.7f }) { castsShadows = false });
        windows.Add<EmitRenderer>();
        var glow = new Material(Shading.Glow);
        windows.Child("Pool of light", lamp with { Y = 0.08f }).Add(new MeshRenderer(Pool, glow) { castsShadows = false });
        // Each lit landmark adds a glow material of its own to the list on the shared sun.
        sun.projectorMaterials = [.. sun.projectorMaterials, glow];
    }

    private static void DeclareOpal(SceneObject opal, Mesh mesh)
    {
        var shimmer = new Material(Shading.Masked) { Texture = Veins, Gloss = 0.9f, Emission = Color.Hex(0x28384a) };
        opal.Add(new MeshRenderer(mesh, shimmer));
        // Has to be the same material that the renderer holds, or its updates would not show on
        // the stone.
        opal.Add(new MaterialUpdateExample { material = shimmer });
    }
}
