/*
 * Builds the upper works of a car from a few measurements. Foot and Head turn a post's index into
 * the two ends of its right-hand pillar, and every window, pillar and mirror is placed from those
 * points, with Mirrored giving the left side. A closed car calls AddClosed, which includes the
 * windscreen and roof; an open one can call AddWindscreen alone. Posts must hold at least one
 * place.
 */
namespace Tallgrass.Content;

/// <summary>What stands on a <see cref="Shell"/> above its belt: pillars, windows, roof and mirrors.</summary>
/// <param name="Posts">Where the pillars meet the belt along Z, rearmost first. The last are the windscreen's.</param>
/// <param name="Rake">How far back the top of the windscreen is from its foot.</param>
internal sealed record Cabin(Shell Shell, float Roof, float Rake, float[] Posts)
{
    /// <summary>
    /// How far each pillar leans in from foot to head. Head and HalfRoof both use it, which keeps
    /// the roof over the pillars.
    /// </summary>
    private const float Lean = 0.1f;

    public float HalfRoof => Foot(0).X - Lean;

    public void AddClosed(MeshBuilder mesh, Color paint, Color roof)
    {
        AddWindscreen(mesh, paint);
        // Seen from outside, corners go from left to right here and likewise in the other windows,
        // since Window takes its inward side from their order.
        Window(mesh, paint, Mirrored(Foot(0)), Foot(0), Head(0), Mirrored(Head(0)), 0.16f);
        mesh.BothSides(() =>
        {
            // Each pair of neighbouring posts gets a panel. Only the rear pillar is added below,
            // because AddWindscreen has already made the last one.
            for (int i = 0; i < Posts.Length - 1; i++)
                Window(mesh, paint, Foot(i), Foot(i + 1), Head(i + 1), Head(i), 0.06f);
            Pillar(mesh, paint, 0);
        });
        AddRoof(mesh.Enamel(roof), Head(0).Z - 0.05f, Head(^1).Z + 0.07f);
    }

    public void AddWindscreen(MeshBuilder mesh, Color paint)
    {
        Vector3 foot = Foot(^1), head = Head(^1);
        Window(mesh, paint, foot, Mirrored(foot), Mirrored(head), head, 0.06f);
        mesh.BothSides(() =>
        {
            Pillar(mesh, paint, ^1);
            var mirror = foot + new Vector3(0.23f, 0.17f, -0.1f);
            mesh.Matt(Finishes.Trim)
                .Tube([foot + new Vector3(0, 0, -0.06f), mirror with { Y = foot.Y + 0.02f }, mirror], _ => 0.013f, 5)
                .Box(mirror, new(0.15f, 0.2f, 0.05f), 0.022f);
            // The housing is 0.05 deep, so at 0.024 back the glass stands 0.003 proud of its rear
            // face.
            mesh.Gleaming(Color.Hex(0xa9c4d2)).Box(mirror - new Vector3(0, 0, 0.024f), new(0.11f, 0.16f, 0.008f));
        });
        // The wipers stay out of BothSides because both lie the same way. Each climbs a fifth of
        // the glass while running 0.38 across.
        foreach (float x in (float[])[-0.5f, 0.1f])
        {
            var pivot = new Vector3(x, foot.Y + 0.05f, foot.Z + 0.02f);
            mesh.Matt(Finishes.Trim)
                .Rod(pivot, pivot + (head - foot) with { X = 0 } * 0.2f + new Vector3(0.38f, 0, 0.01f), 0.009f, sides: 4);
        }
    }

    /// <summary>A crowned lid with a gutter, in the mesh's present finish.</summary>
    public void AddRoof(MeshBuilder mesh, float rear, float front) => mesh.Loft(
        Outlines.Of(0, -0.03f, -0.012f, 0, 0.01f, 0.03f, 0.06f, 0.07f, 0.18f, 0.1f, 0.42f, 0.115f)
            .Select(step => Array.ConvertAll(
            Outlines.Rectangle((HalfRoof + 0.05f - step.X) * 2, front - rear - step.X * 2, 0.16f),
            point => new Vector3(point.X, Roof + step.Y, point.Y + (front + rear) / 2))));

    private static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    /// <summary>A panel between four corners, with a rounded pane set in a rubber seal.</summary>
    private static void Window(MeshBuilder mesh, Color paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float margin)
    {
        var size = new Vector2(a.DistanceTo(b), a.DistanceTo(d));
        // The cross product points into the cabin only if a to b to d is in the order the callers
        // use. Swapped corners would put the panel's 0.03 of thickness outside.
        var inward = Vector3.Cross(b - a, d - a).Normalized * 0.03f;
        Vector3[] frame = Outline(0, 0, 0.002f), pane = Outline(margin, 0.07f, 0.11f);
        // The loft runs from outer frame to pane, through the thickness, and back to the frame, so
        // it closes on itself and needs no caps.
        mesh.Enamel(paint)
            .Loft([frame, pane, [.. pane.Select(p => p + inward)], [.. frame.Select(p => p + inward)], frame], capped: false);
        mesh.Matt(Finishes.Rubber).Tube([.. pane, pane[0]], _ => 0.012f, 4, capped: false);
        // Two faces, wound opposite ways, so that the glass shows from inside and outside.
        mesh.Glazed().Face(pane).Face([.. pane.Reverse()]);

        // Turns a centred rectangle into shares of 0 to 1 and blends the four corners by them, so
        // it fits panels that narrow upwards. The point at half the width and minus half the
        // height gives 1 and 0, which is b.
        Vector3[] Outline(float side, float top, float corner) => Array.ConvertAll(
            Outlines.Rectangle(size.X - side * 2, size.Y - top * 2, corner),
            point => Vector3.Lerp(Vector3.Lerp(a, b, point.X / size.X + 0.5f),
                Vector3.Lerp(d, c, point.X / size.X + 0.5f), point.Y / size.Y + 0.5f));
    }

    private void Pillar(MeshBuilder mesh, Color paint, Index post) =>
        mesh.Enamel(paint).Rod(Foot(post), Head(post), 0.036f, 0.03f, 8);

    private Vector3 Foot(Index post) => new(Shell.HalfWidth - 0.085f, Shell.Belt - 0.02f, Posts[post]);

    /// <summary>
    /// The last post is tested first, so a lone post counts as the windscreen's. That one leans
    /// back by Rake, the rearmost leans 0.08 forward, and those between stay upright along Z.
    /// </summary>
    private Vector3 Head(Index post)
    {
        int index = post.GetOffset(Posts.Length);
        return Foot(post) with { Y = Roof } - new Vector3(Lean, 0, index == Posts.Length - 1 ? Rake : index == 0 ? -0.08f : 0);
    }
}
