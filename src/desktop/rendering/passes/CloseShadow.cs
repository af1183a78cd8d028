namespace Tallgrass.Desktop;

/// <summary>
/// The shadow map close about the viewer, which holds the things that stand alone and is drawn every frame. Where the wind
/// stands still in it, what has kept its pose for a while is kept in a second map that reaches somewhat further, and each
/// frame that is copied in before what moves is drawn over it. The kept map is drawn again only when what it holds changes,
/// when the sun has turned far enough to move a shadow by a share of a texel, or when the close box has left it.
/// </summary>
internal sealed class CloseShadow
{
    /// <summary>For how many frames a caster's pose has to stay the same before it is kept.</summary>
    private const int StillFrames = 30;

    /// <summary>The kept map reaches further than the close one on every side by this share of the close one's side.</summary>
    private const int RimShare = 8;

    /// <summary>
    /// The height of a tall caster, such as a cabin's roof, in metres, and the share of a texel by which its shadow may
    /// lag the sun. The kept map follows the sun once it has turned that far, which is too little to see, even on a slope.
    /// </summary>
    private const float Tall = 6, SunLag = 0.25f;

    /// <summary>
    /// The share of a texel by which a caster may settle, as a car does on its springs, and still count as keeping its
    /// pose. What it creeps by adds up from the pose that it last moved to, so that something slow is still seen to move.
    /// </summary>
    private const float Settling = 0.25f;

    /// <summary>How often what is known of casters that have gone is let go of, in frames.</summary>
    private const int SweepFrames = 600;

    private readonly Gpu gpu;
    private readonly Gatherer gatherer;
    private readonly SurfacePass surfaces;
    private readonly DrawList probe = new(), drawn = new(), still = new();
    private readonly Dictionary<MeshRenderer, Caster> casters = new(ReferenceEqualityComparer.Instance);
    private readonly Stack<Caster> spare = [];
    private readonly uint noVertices;

    /// <summary>None where the wind sways the close map's casters with time, so that nothing in it stands still.</summary>
    private readonly ShadowMap? kept;

    /// <summary>By how many texels the kept map reaches further than the close one.</summary>
    private readonly int rim;

    private bool outdated = true;
    private int keptCount, frame;

    public CloseShadow(Gpu gpu, Gatherer gatherer, SurfacePass surfaces, int size)
    {
        (this.gpu, this.gatherer, this.surfaces) = (gpu, gatherer, surfaces);
        Map = new(gpu, size);
        noVertices = gpu.GL.GenVertexArray();
        rim = size / RimShare;
        if (gpu.Level.ShadowFrames > 1)
            kept = new(gpu, size + 2 * rim, compared: false);
    }

    public ShadowMap Map { get; }

    /// <param name="rehearsal">On a scene's first frame, whose casters are drawn first to make their shaders ready.</param>
    public void Draw(Camera camera, ShadowBox wanted, float magnification, Rehearsal? rehearsal)
    {
        wanted = Fitted(camera, wanted with { Coarser = wanted.Coarser * 2 });
        if (kept == null)
        {
            rehearsal?.DrawCasters(Map);
            DrawWhole(camera, wanted, magnification);
            return;
        }
        if (rehearsal != null)
            Forget(camera, kept);
        var from = Place(wanted, kept);
        if (rehearsal != null)
        {
            // The copying is made ready along with the casters' shaders.
            rehearsal.DrawCasters(kept);
            Map.CopyFrom(kept, from, noVertices);
        }
        Sort(camera, magnification, kept.Box with { Eye = wanted.Eye });
        if (outdated)
            Keep(magnification, kept, kept.Box with { Eye = wanted.Eye });
        Map.CopyFrom(kept, from, noVertices);
        Map.Draw(drawn, surfaces, afresh: Map.Texel == 0);
    }

    /// <summary>A scene as small as a workshop gets all the texels to itself.</summary>
    private static ShadowBox Fitted(Camera camera, ShadowBox wanted)
    {
        var extent = Bounds.Empty;
        bool any = false;
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not MeshRenderer renderer || !ShadowPass.Casts(renderer, camera))
                continue;
            var (centre, radius) = renderer.Extent;
            any |= wanted.Touches(centre, radius);
            extent = extent.Including(new Bounds(centre - new Vector3(radius), centre + new Vector3(radius)));
        }
        return any && extent.Radius < wanted.Radius
            ? wanted with { Centre = extent.Centre, Radius = MathF.Ceiling(extent.Radius / 2) * 2 }
            : wanted;
    }

    /// <summary>Draws every caster afresh, as where the wind keeps them all moving.</summary>
    private void DrawWhole(Camera camera, ShadowBox wanted, float magnification)
    {
        drawn.Clear();
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is MeshRenderer renderer && ShadowPass.Casts(renderer, camera))
                gatherer.Gather(renderer, wanted, magnification, drawn);
        }
        Map.Box = Map.Box.Towards(wanted, Map.Depths.Width);
        Map.Draw(drawn, surfaces, afresh: true);
    }

    /// <summary>
    /// The scene is new, so whatever was kept goes. Room for what its casters give is made now, while it is first shown,
    /// rather than in play.
    /// </summary>
    private void Forget(Camera camera, ShadowMap kept)
    {
        foreach (var caster in casters.Values)
            spare.Push(caster.Reset());
        casters.Clear();
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not MeshRenderer { levels: [var finest, ..] } renderer || !ShadowPass.Casts(renderer, camera))
                continue;
            probe.Clear();
            probe.Add(renderer, finest.Mesh, 0);
            casters[renderer] = (spare.TryPop(out var caster) ? caster : new()).Reserve(probe);
            still.Add(renderer, finest.Mesh, 0);
            drawn.Add(renderer, finest.Mesh, 0);
        }
        still.Clear();
        (keptCount, outdated) = (0, true);
        kept.Box = default;
    }

    /// <summary>
    /// Places the close box a whole number of texels from the kept one, level with it along the light, and returns where
    /// the close map's corner lies in the kept one. The kept box moves only when the close one would leave it.
    /// </summary>
    private (int X, int Y) Place(ShadowBox wanted, ShadowMap kept)
    {
        var box = kept.Box;
        float texel = 2 * wanted.Radius / Map.Depths.Width;
        if (box.Radius == wanted.Radius && !Turned(box.Forward, wanted.Forward, texel))
        {
            var steps = Vector3.Round(box.Rotation.Inverted * (wanted.Centre - box.Centre) / texel);
            if (steps.XY.Length() <= rim && MathF.Abs(steps.Z) <= rim)
            {
                var across = box.Rotation * (steps with { Z = 0 } * texel);
                Map.Box = wanted with { Centre = box.Centre + across, Rotation = box.Rotation };
                return (rim + (int)steps.X, rim + (int)steps.Y);
            }
        }
        Map.Box = Map.Box.Towards(wanted, Map.Depths.Width);
        kept.Box = Map.Box with { Margin = rim * texel };
        outdated = true;
        return (rim, rim);
    }

    /// <summary>Whether the light has turned far enough to move the shadow of a tall caster by its share of a texel.</summary>
    private static bool Turned(Vector3 was, Vector3 now, float texel)
    {
        // A shadow on level ground moves by the caster's height over the square of the sine of the sun's height.
        float rise = MathF.Max(-now.Y, 0.05f);
        return Vector3.Dot(was, now) <= 0 || Vector3.Cross(was, now).Length() > SunLag * texel * rise * rise / Tall;
    }

    /// <summary>
    /// Tells what stands still from what moves, and gathers what moves. Notes whether the kept map no longer holds exactly
    /// what stands still, as it stands.
    /// </summary>
    private void Sort(Camera camera, float magnification, in ShadowBox keptBox)
    {
        frame++;
        drawn.Clear();
        int keptSeen = 0;
        float settling = Settling * 2 * Map.Box.Radius / Map.Depths.Width;
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not MeshRenderer renderer || !ShadowPass.Casts(renderer, camera))
                continue;
            probe.Clear();
            gatherer.Gather(renderer, keptBox, magnification, probe);
            casters.TryGetValue(renderer, out var caster);
            if (caster != null && caster.IsKept)
                keptSeen++;
            if (probe.Draws.IsEmpty)
            {
                outdated |= caster is { IsKept: true };
                continue;
            }
            if (caster == null)
                casters[renderer] = caster = spare.TryPop(out var reused) ? reused : new();
            bool redrawn = caster.Update(probe, frame, settling);
            if (caster.IsStill)
                outdated |= !caster.IsKept || redrawn;
            else
            {
                outdated |= caster.IsKept;
                gatherer.Gather(renderer, Map.Box, magnification, drawn);
            }
        }
        // Some that were kept have gone, or no longer cast a shadow.
        outdated |= keptSeen != keptCount;
        if (frame % SweepFrames == 0)
            Sweep();
    }

    /// <summary>Draws what stands still into the kept map.</summary>
    private void Keep(float magnification, ShadowMap kept, in ShadowBox keptBox)
    {
        still.Clear();
        keptCount = 0;
        foreach (var (renderer, caster) in casters)
        {
            caster.IsKept = caster.Seen == frame && caster.IsStill;
            if (!caster.IsKept)
                continue;
            keptCount++;
            gatherer.Gather(renderer, keptBox, magnification, still);
        }
        kept.Box = keptBox;
        kept.Draw(still, surfaces, afresh: true);
        outdated = false;
    }

    private void Sweep()
    {
        foreach (var (renderer, caster) in casters)
        {
            if (!renderer.IsAlive() && !caster.IsKept)
            {
                casters.Remove(renderer);
                spare.Push(caster.Reset());
            }
        }
    }

    /// <summary>What a renderer last gave the shadow map, and since when its pose has stayed the same.</summary>
    private sealed class Caster
    {
        private readonly List<Draw> draws = [];
        private readonly List<Vector4> rows = [];
        private int unchanged;

        public bool IsKept { get; set; }
        public int Seen { get; private set; }
        public bool IsStill => unchanged >= StillFrames;

        /// <summary>Takes what the renderer gives now. Returns whether it draws other meshes or materials than it did.</summary>
        /// <param name="settling">How far its points may have moved from the pose it last moved to, in metres.</param>
        public bool Update(DrawList given, int frame, float settling)
        {
            Seen = frame;
            if (IsPosedAsBefore(given, settling))
                unchanged = Math.Min(unchanged + 1, StillFrames);
            else
            {
                rows.Clear();
                rows.AddRange(given.Rows);
                unchanged = 0;
            }
            if (IsSame(given.Draws))
                return false;
            draws.Clear();
            foreach (ref readonly var draw in given.Draws)
                draws.Add(draw with { Distance = 0 });
            return true;
        }

        public Caster Reserve(DrawList given)
        {
            draws.EnsureCapacity(given.Draws.Length);
            rows.EnsureCapacity(given.Rows.Length);
            return this;
        }

        public Caster Reset()
        {
            draws.Clear();
            rows.Clear();
            (unchanged, Seen, IsKept) = (0, 0, false);
            return this;
        }

        /// <summary>
        /// Whether no point of the mesh has moved further than so much from where its pose, or each of its bones, put it.
        /// </summary>
        private bool IsPosedAsBefore(DrawList given, float settling)
        {
            var now = given.Rows;
            if (now.Length != rows.Count)
                return false;
            var shape = given.Draws[0].Mesh.Bounds;
            float reach = shape.Centre.Length() + shape.Radius;
            for (int i = 0; i < now.Length; i++)
            {
                // Each row gives one of a point's coordinates in the world.
                var change = Vector4.Abs(now[i] - rows[i]);
                if (!(change.AsVector3().Length() * reach + change.W <= settling / 2))
                    return false;
            }
            return true;
        }

        private bool IsSame(ReadOnlySpan<Draw> given)
        {
            if (given.Length != draws.Count)
                return false;
            for (int i = 0; i < given.Length; i++)
            {
                if (given[i] with { Distance = 0 } != draws[i])
                    return false;
            }
            return true;
        }
    }
}
