/*
 * Sculpts a quadruped's head onto a figure and then serves as the ruler for whatever is added to
 * it. The constructor adds the skull, upper jaw and lower jaw in turn, then finds the eye on the
 * finished flesh. Ball, ByEye and Path turn head lengths into knots on the head's bone, and Flesh
 * and Tint scale their blend and fade in the same way. A mouth that opens is sculpted open: Opened
 * moves a knot from the shut to the open pose, and Shut takes painted points back.
 */
namespace Tallgrass.Content;

/// <summary>A head on a figure, and the measures by which more is added to it.</summary>
public sealed class Head
{
    private readonly Figure figure;
    private readonly Vector3 centre;
    private readonly Vector3 hinge;
    /// <summary>
    /// Turns the shut jaw to its sculpted, open pose. With Opens at 0 it turns nothing.
    /// </summary>
    private readonly Quaternion gape;
    private readonly Blob upperJaw;
    private readonly Blob jaw;

    public Head(Figure figure, Skull skull, Vector3 centre, int neck)
    {
        (this.figure, Skull, this.centre, Tilt) = (figure, skull, centre, Quaternion.Euler(skull.Pitch, 0, 0));
        var (_, _, cranium, muzzle, nose, drop) = skull;
        // Cranium, reach and nose add up to one head length. With a cranium of 0.2 and a nose of
        // 0.1, reach is 0.7 and Tip lies 0.8 ahead of the middle.
        float reach = skull.Reach;
        (hinge, gape) = (Ball(0.02f, -cranium / 2, 0).At, Quaternion.Euler(skull.Opens, 0, 0));
        // Ball already works here because Skull, centre and Tilt are set. Bone is not, so only the
        // ball's position may be used until this line is done.
        Bone = figure.AddBone("Head", neck, Ball(-0.08f, -0.05f, 0).At, AnimalHit.HitType.HEAD);
        Jaw = figure.AddBone("Jaw", Bone, hinge, AnimalHit.HitType.HEAD);
        // The inverse turn at rest closes the jaw that was sculpted open.
        figure.Bones[Jaw] = figure.Bones[Jaw] with { Rest = gape.Inverted };

        Flesh(0.12f, Ball(0, 0, cranium * 0.95f, 0, skull.Width * 1.06f),
            Ball(reach * 0.3f, -drop * 0.1f, cranium * 0.8f, 0, skull.Width * 1.08f));
        Flesh(0.1f,
            Ball(reach * 0.35f, -drop * 0.55f, muzzle * 1.15f, 0, (skull.Width + skull.NoseWidth) / 2.1f),
            Ball(reach * 0.72f, -drop * 0.9f, Maths.Lerp(muzzle, nose, 0.55f), 0, skull.NoseWidth * 0.95f),
            Ball(reach, -drop, nose, 0, skull.NoseWidth));
        // This must be read before more flesh is added, since it takes the last blob in the list.
        upperJaw = figure.Field.Blobs[^1];
        Flesh(0.04f, Ball(0.05f, -cranium * 0.42f, cranium * 0.76f, 0, skull.Width * 1.12f));
        // Calls the figure directly, because this class's Flesh would put the knots on the head's
        // bone and not on Jaw. The blend therefore has to be scaled by Length here.
        figure.Flesh(Length * 0.03f,
            Opened(Ball(0.1f, -cranium * 0.55f, cranium * 0.58f, 0, skull.Width * 1.1f)),
            Opened(Ball(reach * 0.58f, -drop - muzzle * 0.68f, muzzle * 0.58f * skull.Jaw, 0, skull.NoseWidth * 1.25f)),
            Opened(Ball(reach, -drop - nose * 0.78f, nose * 0.55f * skull.Jaw, 0, skull.NoseWidth * 1.35f)));
        jaw = figure.Field.Blobs[^1];
        if (skull.Opens > 0)
            figure.Coat.Unbend = Shut;
        // The line starts inside the brow and follows Gaze, tilted with the face. The brow flesh
        // comes after it, so it cannot push the eye outwards.
        Eye = Surface(Ball(reach * 0.22f, cranium * 0.08f, 0).At, Tilt * skull.Gaze);
        Flesh(0.06f, new Knot(Eye.Blend(centre, 0.14f) + Tilt * new Vector3(-0.015f, 0.05f, 0.02f) * Length, Length * 0.052f));
        figure.Hittable(Bone, centre, Ball(reach * 0.8f, -drop, 0).At, Length * cranium * 1.15f);
    }

    public Skull Skull { get; }
    public Quaternion Tilt { get; }
    public int Bone { get; }
    public int Jaw { get; }
    public float Length => Skull.Length;
    public Vector3 Eye { get; }
    public Vector3 Tip => Ball(Skull.Reach + Skull.Nose, -Skull.Drop, 0).At;

    /// <summary>A ball in head lengths from the middle of the skull, along the face and up from it.</summary>
    public Knot Ball(float ahead, float up, float radius, float side = 0, float width = 1) =>
        new(centre + Tilt * new Vector3(side, up, ahead) * Length, radius * Length, width, Bone);

    /// <summary>A ball in head lengths from the right eye.</summary>
    public Knot ByEye(float ahead, float up, float radius, float side = 0) =>
        new(Eye + Tilt * new Vector3(side, up, ahead) * Length, radius * Length, 1, Bone);

    /// <summary>Knots in head lengths from the middle of the skull, along the figure's axes.</summary>
    public Knot[] Path(params (float X, float Y, float Z, float Radius)[] balls) =>
        [.. balls.Select(ball => new Knot(centre + new Vector3(ball.X, ball.Y, ball.Z) * Length, ball.Radius * Length, 1, Bone))];

    public void Flesh(float blend, params Knot[] knots) => figure.Flesh(Bone, blend * Length, knots);

    public void Tint(uint rgb, float fade, params Knot[] region) => figure.Coat.Tint(rgb, fade * Length, region);

    /// <summary>
    /// The path is not scaled here, so build it with Ball, ByEye or Path.
    /// </summary>
    public void Horn(uint root, uint tip, Knot[] path, float ridges = 0) =>
        figure.Trim(Trimming.Horn(Bone, root, tip, path, ridges));

    /// <returns>The bone of the right ear.</returns>
    public int AddEars(Ears ears)
    {
        // The root is sunk 22% of the way back to the centre, so that the ear's base is buried.
        // Seat and Reach follow the figure's axes and are not tilted with the face.
        var root = Surface(centre, ears.Seat).Blend(centre, 0.22f);
        int bone = figure.AddBone("Ear", Bone, root, AnimalHit.HitType.HEAD);
        figure.Trim(ears.Shape.Grow(bone, root, root + ears.Reach * Length, ears.Facing));
        return bone;
    }

    /// <summary>Takes a ball from the shut jaw to where the jaw is sculpted.</summary>
    public Knot Opened(Knot knot) => knot with { At = hinge + gape * (knot.At - hinge), Bone = Jaw };

    /// <summary>The jaw is painted as if it were shut.</summary>
    private CoatPoint Shut(CoatPoint point)
    {
        // Only points within 0.04 head lengths of the jaw, and no further from it than from the
        // upper jaw, are moved. The rest of the head keeps its paint as sculpted.
        if (jaw.IsBeyond(point.At, Length * 0.04f)
            || jaw.Distance(point.At) > MathF.Min(upperJaw.Distance(point.At), Length * 0.04f))
            return point;
        // Exactly undoes Opened for the position, and turns the normal to match.
        return new(hinge + gape.Inverted * (point.At - hinge), gape.Inverted * point.Normal, point.Grain) { IsOnJaw = true };
    }

    private Vector3 Surface(Vector3 inside, Vector3 direction) => figure.Field.Exit(inside, direction);
}
