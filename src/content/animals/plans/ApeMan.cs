/*
 * Models a two-legged, ape-like figure and wraps it as a walking animal. Make lays down the bones
 * from the body outwards, because each needs its parent's index, and adds flesh and hit volumes to
 * them. It then colours the coat, adds shaggy hair and the face, and hands the bone indices to a
 * Rig, by which the motion code finds the limbs.
 */
using static Tallgrass.Content.Figure;

namespace Tallgrass.Content;

/// <summary>The rare creature: a stooping giant on two legs, in long white hair.</summary>
public sealed record ApeMan : BodyPlan
{
    private const uint Skin = 0x5d6b7c;

    private static readonly Legs Limbs = new(Foot.Sole, 0.085f, 0.052f, 0, 0, 0) { Toes = 0x3a414b };

    public ApeMan() => (Size, Fur) = (2.15f, 0xe6e8e6);

    public override AnimalModel Make(string name, SpeciesTraits traits)
    {
        var figure = new Figure(Color.Hex(Fur));
        int body = figure.AddBone("Body", -1, new(0, 0.6f, 0));
        int hips = figure.AddBone("Hips", body, new(0, 0.58f, 0)), chest = figure.AddBone("Chest", body, new(0, 0.68f, 0));
        int neck = figure.AddBone("Neck", chest, new(0, 0.94f, 0.04f)), nape = figure.AddBone("Nape", neck, new(0, 0.99f, 0.07f));
        figure.Flesh(0, Ball(-0.02f, 0.54f, 0.115f, 0, 1.25f) with { Bone = hips },
            Ball(0.01f, 0.68f, 0.135f, 0, 1.15f) with { Bone = chest },
            Ball(0.03f, 0.85f, 0.15f, 0, 1.35f) with { Bone = chest });
        figure.Flesh(neck, 0.06f, Ball(0.02f, 0.94f, 0.1f, 0, 1.3f), Ball(0.08f, 1.02f, 0.07f));
        figure.Hittable(chest, new(0, 0.85f, 0.03f), new(0, 0.55f, -0.01f), 0.17f);

        // With Opens at 0, Face.Add paints closed lips instead of an open mouth with fangs.
        var head = new Head(figure, ForestBeasts.ApeSkull with { Length = 0.2f, Opens = 0, Iris = 0x7fc4e8 },
            new(0, 1.06f, 0.115f), nape);
        ForestBeasts.AddApeFace(head, Skin);
        int arm = AddLimb(figure, "Arm", chest, AnimalHit.HitType.HAND,
            [new(0.2f, 0.9f, 0.04f), new(0.27f, 0.67f, 0), new(0.28f, 0.45f, 0.08f), new(0.275f, 0.41f, 0.09f)]);
        // The second joint stands forward of the line from the first to the third. Posture.Plant
        // takes the direction of the bend from that offset, so a straight leg would give it none.
        Vector3[] legJoints =
            [new(0.085f, 0.53f, -0.02f), new(0.115f, 0.31f, 0.06f), new(0.115f, 0.11f, -0.02f), new(0.115f, 0.06f, -0.025f)];
        int leg = AddLimb(figure, "Leg", hips, AnimalHit.HitType.LEG, legJoints);
        Limbs.AddShank(figure, leg, legJoints, 0.07f, 0.047f, 0.02f);
        AddHand(figure, arm + 4);

        // Shades what faces downwards, with the grain breaking up the edge. The second factor
        // fades it out between heights 0.95 and 1, which leaves the head clear.
        figure.Coat.Pattern(0xaebac6, point =>
            Maths.Smooth(0.2f, -0.9f, point.Normal.Y + point.Grain * 0.5f) * Maths.Smooth(1, 0.95f, point.At.Y));
        figure.Coat.Tint(Skin, 0.02f, Ball(0.09f, 0, 0.075f, 0.115f));
        figure.Coat.Wash(0x8c99a8, 0.8f, 0.04f, Ball(0.2f, 0.82f, 0.07f, 0.05f));
        figure.Shaggy(1100, 0.085f, new(0, -2.2f, -0.2f), Ball(-0.06f, 0.3f, 0.2f, 0.08f), Ball(-0.08f, 0.78f, 0.25f, 0.14f));
        figure.Shaggy(160, 0.06f, new(0, -1.2f, -1), head.Ball(-0.3f, 0.1f, 0.62f));
        // Has to follow the colouring above, since the eyelids copy the coat's colour around the
        // eye.
        Face.Add(figure, head);
        // There is no ear bone, so the ear movements are skipped; the upright manner makes the
        // arms swing instead of being planted as forelegs.
        return AnimalModel.Walker(name, figure, Size,
            new(figure.Bones, hips, chest, neck, nape, head, null, arm, leg) { Sprint = Gait.Amble, Manner = Manner.Upright },
                traits);
    }

    /// <summary>
    /// Returns the topmost bone on the right. The bones of one side are two apart, so top + 2 is
    /// the next one down; it also carries the flesh at the third joint.
    /// </summary>
    private static int AddLimb(Figure figure, string name, int parent, AnimalHit.HitType part, Vector3[] joints)
    {
        int top = Legs.AddBones(figure, name, parent, joints, part);
        figure.Flesh(0.025f, new(joints[0], 0.088f, 1, top), new(joints[1], 0.062f, 1, top + 2),
            new(joints[2], 0.044f, 1, top + 2));
        figure.Hittable(top, joints[0], joints[1], 0.08f);
        return top;
    }

    private static void AddHand(Figure figure, int wrist)
    {
        figure.Flesh(wrist, 0.01f, Ball(0.095f, 0.39f, 0.048f, 0.28f, 0.6f));
        for (int finger = 0; finger < 4; finger++)
        {
            // The fingers lie side by side from front to back, at 0.062, 0.086, 0.110 and 0.134,
            // about the middle of the palm.
            float z = 0.062f + finger * 0.024f;
            figure.Flesh(wrist, 0.003f, Ball(z, 0.37f, 0.014f, 0.287f), Ball(z, 0.32f, 0.013f, 0.28f),
                Ball(z, 0.3f, 0.011f, 0.252f));
        }
        // Two below the wrist's index is the forearm, whose hit volume runs on down over the palm.
        figure.Hittable(wrist - 2, new(0.27f, 0.67f, 0), new(0.28f, 0.36f, 0.09f), 0.06f);
        figure.Coat.Tint(Skin, 0.015f, Ball(0.1f, 0.33f, 0.08f, 0.28f));
    }
}
