namespace Tallgrass.Content;

/// <summary>A head on a figure, and the measures by which more is added to it.</summary>
public sealed class Head
{
    private readonly Figure figure;
    private readonly Skull skull;
    private readonly Vector3 centre;
    private readonly Quaternion tilt;

    public Head(Figure figure, Skull skull, Vector3 centre, int neck)
    {
        (this.figure, this.skull, this.centre, tilt) = (figure, skull, centre, Quaternion.Euler(skull.Pitch, 0, 0));
        Bone = figure.AddBone("Head", neck, Ball(-0.08f, -0.05f, 0).At, AnimalHit.HitType.HEAD);
        Jaw = figure.AddBone("Jaw", Bone, Ball(0.05f, -skull.Cranium / 2, 0).At, AnimalHit.HitType.HEAD);

        var (cranium, muzzle, nose, drop, reach) = (skull.Cranium, skull.Muzzle, skull.Nose, skull.Drop, skull.Reach);
        Flesh(0.14f, Ball(0, 0, cranium, 0, skull.Width), Ball(reach * 0.26f, -drop * 0.15f, cranium * 0.86f, 0, skull.Width));
        Flesh(0.1f,
            Ball(reach * 0.35f, -drop * 0.6f, muzzle * 1.12f, 0, (skull.Width + skull.NoseWidth) / 2.1f),
            Ball(reach * 0.72f, -drop * 0.92f, Maths.Lerp(muzzle, nose, 0.65f), 0, skull.NoseWidth * 0.95f),
            Ball(reach, -drop, nose, 0, skull.NoseWidth));
        figure.Flesh(Length * 0.035f,
            Ball(0.04f, -cranium * 0.45f, cranium * 0.76f, 0, skull.Width),
            Ball(reach * 0.55f, -drop - muzzle * 0.55f, muzzle * 0.62f, 0, skull.NoseWidth * 1.15f) with { Bone = Jaw },
            Ball(reach - 0.01f, -drop - nose * 0.7f, nose * 0.58f, 0, skull.NoseWidth * 1.25f) with { Bone = Jaw });
        Eye = Surface(Ball(reach * 0.22f, cranium * 0.08f, 0).At, tilt * skull.Gaze);
        Flesh(0.07f, new Knot(Eye.Blend(centre, 0.2f) + tilt * new Vector3(0, 0.035f, 0.02f) * Length, Length * 0.055f));
        figure.Hittable(Bone, centre, Ball(reach * 0.8f, -drop, 0).At, Length * cranium * 1.15f);
    }

    public int Bone { get; }
    public int Jaw { get; }
    public float Length => skull.Length;
    public Vector3 Eye { get; }
    public Vector3 Tip => Ball(skull.Reach + skull.Nose, -skull.Drop, 0).At;

    /// <summary>A ball in head lengths from the middle of the skull, along the face and up from it.</summary>
    public Knot Ball(float ahead, float up, float radius, float side = 0, float width = 1) =>
        new(centre + tilt * new Vector3(side, up, ahead) * Length, radius * Length, width, Bone);

    /// <summary>A ball in head lengths from the right eye.</summary>
    public Knot ByEye(float ahead, float up, float radius, float side = 0) =>
        new(Eye + tilt * new Vector3(side, up, ahead) * Length, radius * Length, 1, Bone);

    /// <summary>Knots from a flat list of x, y, z and radius, in head lengths from the middle of the skull along the figure's axes.</summary>
    public Knot[] Path(params float[] values) =>
        [.. values.Chunk(4).Select(v => new Knot(centre + new Vector3(v[0], v[1], v[2]) * Length, v[3] * Length, 1, Bone))];

    public void Flesh(float blend, params Knot[] knots) => figure.Flesh(Bone, blend * Length, knots);

    public void Tint(uint rgb, float fade, params Knot[] region) => figure.Coat.Tint(rgb, fade * Length, region);

    public void Horn(uint root, uint tip, Knot[] path, float ridges = 0) => figure.Trim(Trimming.Horn(Bone, root, tip, path, ridges));

    /// <returns>The bone of the right ear.</returns>
    public int AddEars(Ears ears)
    {
        var root = Surface(centre, ears.Seat).Blend(centre, 0.15f);
        int bone = figure.AddBone("Ear", Bone, root, AnimalHit.HitType.HEAD);
        figure.Trim(ears.Shape.Grow(bone, root, root + ears.Reach * Length, ears.Facing));
        return bone;
    }

    /// <summary>Eyes, nose and mouth go on last, over every marking.</summary>
    public void AddFace()
    {
        var (nose, drop, reach) = (skull.Nose, skull.Drop, skull.Reach);
        Tint(0x1d1512, 0.007f,
            Ball(reach * (1 - skull.Gape), -drop - Maths.Lerp(nose, skull.Muzzle, skull.Gape) * 0.6f, 0.008f, 0, 90),
            Ball(reach + nose, -drop - nose * 0.62f, 0.008f, 0, 90));
        if (skull.NosePad > 0)
            Tint(skull.NoseColor, 0.012f, Ball(reach + nose * 0.85f, -drop + nose * 0.3f, nose * skull.NosePad, 0, skull.NoseWidth * 1.1f));
        var nostril = Surface(Ball(reach, -drop, 0).At, tilt * new Vector3(0.42f * skull.NoseWidth, 0.35f, 1));
        Tint(0x080606, 0.008f, new Knot(nostril, Length * nose * 0.18f));

        float radius = skull.Eye * Length;
        var outward = figure.Field.Normal(Eye, radius);
        var eye = Surface(Eye - outward * radius, outward);
        var along = (tilt * new Vector3(0, -0.25f, 1)).AlongPlane(outward).Normalized * radius;
        Tint(0x17110e, 0.008f, new(eye - along * 1.2f, radius * 0.25f), new(eye, radius * 0.98f), new(eye + along * 1.5f, radius * 0.25f));
        AddEye(figure, Bone, eye, (outward + tilt * new Vector3(0, -0.2f, 0.3f)).Normalized, radius, skull.Iris);
    }

    /// <summary>Sinks an eye with a glint into the skin.</summary>
    public static void AddEye(Figure figure, int bone, Vector3 onSkin, Vector3 gaze, float radius, uint iris)
    {
        var middle = onSkin - gaze * radius * 0.48f;
        figure.Trim(Trimming.Eye(bone, middle, gaze, radius, iris));
        figure.Trim(Trimming.Bead(bone, middle + (gaze + new Vector3(0, 0.36f, 0.18f)).Normalized * radius * 0.93f, radius * 0.17f, 0xffffff));
    }

    private Vector3 Surface(Vector3 inside, Vector3 direction) => figure.Field.Exit(inside, direction);
}
