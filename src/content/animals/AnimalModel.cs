namespace Tallgrass.Content;

/// <summary>The finished meshes, bones and clips of a species, which all its animals share.</summary>
public sealed class AnimalModel
{
    private readonly Bone[] bones;
    private readonly HitShape[] hitShapes;
    private readonly Matrix4x4[] bindPoses;
    private readonly Material material;

    /// <param name="clips">Makes the clips, given a coarse mesh to find the ground with.</param>
    public AnimalModel(string name, Figure figure, float size, int[] triangles, Func<Mesh, IEnumerable<Clip>> clips)
    {
        var (meshes, coat) = FigureMesher.Make(name, figure, triangles);
        (bones, hitShapes, Size) = ([.. figure.Bones], [.. figure.HitShapes], size);
        bindPoses = Array.ConvertAll(bones, bone => Matrix4x4.CreateTranslation(-bone.At));
        material = new() { Texture = coat };
        Fur = figure.Coat.Ground;
        float extent = meshes[0].Bounds.Radius * size;
        Levels = [new(meshes[0], 5 + extent * 14), new(meshes[1], 15 + extent * 55), new(meshes[2], 220 + extent * 250)];
        Clips = [.. clips(meshes[1])];
    }

    /// <summary>Metres to the unit of its meshes.</summary>
    public float Size { get; }

    /// <summary>The colour under its markings.</summary>
    public Color Fur { get; }

    public DetailLevel[] Levels { get; }
    public Clip[] Clips { get; }

    /// <summary>The capsule around its trunk, in the unit of its meshes.</summary>
    public HitShape Trunk => hitShapes[0];

    /// <summary>The capsule that it walks on.</summary>
    public CapsuleCollider NewCapsule() => CapsuleCollider.Upright(
        MathF.Max(Trunk.Radius * Size * 1.2f, 0.2f), (MathF.Max(Trunk.From.Y, Trunk.To.Y) + Trunk.Radius) * Size);

    public static AnimalModel Walker(string name, Figure figure, float size, Rig rig, SpeciesTraits traits) =>
        new(name, figure, size, [6400, 1100, 330], hull =>
        [
            .. new Gestures(rig).All(),
            Locomotion.Of(ClipNames.Walk, rig, rig.Sprint == Gait.Bound ? Gait.Hop : Gait.Walk, traits.Walk / size,
                traits.Weight),
            Locomotion.Of(ClipNames.Run, rig, rig.Sprint.Slower, traits.Run / size, traits.Weight),
            Locomotion.Of(ClipNames.Sprint, rig, rig.Sprint, traits.Sprint / size, traits.Weight),
            Collapse.Of(rig, hull),
        ]);

    /// <summary>Makes the model below an object: its bones, its one renderer and its clip player.</summary>
    public SkinnedRenderer Declare(SceneObject parent)
    {
        var model = parent.Child("Model");
        model.Transform.LocalScale = new(Size);
        var joints = new Transform[bones.Length];
        foreach (var (i, (name, above, at, _)) in bones.Index())
            joints[i] = (above < 0 ? model.Child(name, at) : joints[above].Object.Child(name, at - bones[above].At)).Transform;
        var player = model.Add(new ClipPlayer { clips = Clips, defaultClip = Clips[0].Name });
        player.Show(Clips[0].Name, 0.1f);
        var skin = model.Add(new SkinnedRenderer
        {
            levels = Levels, sharedMaterials = [material], bones = joints,
            bindPoses = bindPoses
        });
        player.sizedBy = skin;
        return skin;
    }

    /// <param name="leastRadius">In metres: thinner parts are made this thick, so that a fair shot counts.</param>
    /// <param name="taker">Makes what takes the hits on a part, where that is not an <see cref="AnimalHit"/>.</param>
    public void AddHitZones(SkinnedRenderer model, float leastRadius, Func<AnimalHit.HitType, Component>? taker = null)
    {
        foreach (var (bone, from, to, radius) in hitShapes)
        {
            var zone = model.bones[bone].Object.Child("Hit zone", -bones[bone].At);
            zone.Layer = Layers.HitZone;
            zone.Add(new CapsuleCollider
            {
                from = from, to = to, radius = MathF.Max(radius, leastRadius / Size),
                raysOnly = true
            });
            zone.Add(taker?.Invoke(bones[bone].Part) ?? new AnimalHit { type = bones[bone].Part });
        }
    }
}
