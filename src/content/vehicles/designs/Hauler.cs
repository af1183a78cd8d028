/*
 * Shapes a truck in two parts: a cab made from the shared shell, and behind it a frame, planked
 * body and canvas tilt of its own. The shell stops at 0.25 while the body runs back to -3.45, so
 * Tail and Hull are overridden to take in the whole length. Shape builds the cab and fittings
 * first, dusts the mesh, then adds body and tilt. The constants for the body are shared by its
 * mesh and its collision box.
 */
namespace Tallgrass.Content;

/// <summary>A six-wheeled truck with a planked body under a canvas tilt.</summary>
internal sealed class Hauler : CarDesign
{
    /// <summary>
    /// Edges of the load body. Front lies 0.15 behind the cab's shell. The beams and mudguards in
    /// AddFrame have fixed lengths, and don't follow a change here.
    /// </summary>
    private const float Deck = 1.42f, Rear = -3.45f, Front = 0.1f, Half = 1.2f, Eaves = 2.75f;

    private static readonly Color Red = Color.Hex(0x9a3326), Canvas = Color.Hex(0xb5a479);

    public override string Id => "hauler";
    public override Sound Engine => CarSounds.Diesel;
    public override Lamp Headlamps { get; } = new(new(0.68f, 1.32f, 3.25f), 0.24f, 0.24f);

    public override Cabin Cabin { get; } = new(
        new(new(Radius: 0.57f, Width: 0.4f, Track: 0.98f, Axles: [2.3f, -1.1f, -2.42f], Red, Spokes: 8),
            Tail: 0.25f, Nose: 3.25f, HalfWidth: 1.1f, Sill: 0.78f, Belt: 1.88f, Scuttle: 1.8f)
        { Hollows = [(0.36f, 1.74f)], Droop = 0.14f, Taper = 0.14f },
        Roof: 2.56f, Rake: 0.18f, Posts: [0.35f, 1.8f]);

    /// <summary>
    /// Carries the tail lamps, plate, hitch and chase camera back to the end of the body; the hitch
    /// lands at -3.81.
    /// </summary>
    public override float Tail => Rear;

    /// <summary>
    /// The base boxes cover the cab and a low body as far as Tail; this one adds the tilt's bulk,
    /// from 1.42 up to 2.95.
    /// </summary>
    public override Bounds[] Hull => [.. base.Hull, Span(Half, Deck, Eaves + 0.2f, Rear, Front)];

    protected override void Shape(MeshBuilder mesh)
    {
        // A copy with the front axle alone, since the rear axles, at -1.1 and -2.42, lie behind
        // the end of the shell. The car's own Gear keeps all three for its wheels.
        var cab = Shell with { Gear = Gear with { Axles = [Gear.Axles[0]] } };
        cab.AddPanels(mesh, Red, Finishes.Trim);
        cab.AddFlares(mesh.Enamel(Finishes.Trim), 0.14f);
        cab.AddBonnet(mesh, Red);
        cab.AddDoors(mesh, 0.5f, 1.55f);
        cab.AddStripe(mesh.Enamel(Color.Hex(0xe6dcc0)), 0.35f, 3.1f, 1.55f, 1.63f);
        Cabin.AddClosed(mesh, Red, Color.Hex(0xe6dcc0));

        mesh.Grille(new(0, 1.3f, Shell.Nose), 0.95f, 0.6f, rows: 6, columns: 1, Finishes.Chrome);
        mesh.Enamel(Finishes.Trim).Bumper(1.12f, 0.88f, Shell.Nose + 0.12f, 0.26f).Bumper(1.1f, 0.92f, Rear - 0.05f, 0.16f)
            .Winch(new(0, 0.86f, Shell.Nose + 0.22f)).Steps(Shell, 0.45f, 1.55f);
        foreach (float x in (float[])[0.2f, 0.6f])
            new Lamp(new(x, 2.68f, 1.55f), 0.11f, 0.06f).Add(mesh, Finishes.Amber, Finishes.Trim);
        mesh.Gleaming(Finishes.Chrome).Pipe(0.055f, new(1, 1, 0.18f), new(1.02f, 2.95f, 0.2f), new(1.14f, 3.1f, 0.14f))
            .Rod(new(1.01f, 1.6f, 0.19f), new(1.02f, 2.4f, 0.195f), 0.085f);
        AddEssentials(mesh, Finishes.Chrome, Color.Hex(0x5a4030));
        AddFrame(mesh);
        mesh.Dusted(upTo: 1.25f);
        AddBody(mesh);
        AddTilt(mesh);
    }

    private static void AddFrame(MeshBuilder mesh) => mesh
        .Enamel(Finishes.Trim).Box(new(0, 1.24f, Rear + 0.04f), new(Half * 2 - 0.1f, 0.46f, 0.08f), 0.02f)
        .BothSides(() =>
        {
            // Reaches from -3.4 to 0.3, just past the shell's end at 0.25, so that the cab and
            // body look joined.
            mesh.Matt(Finishes.Underside).Box(new(0.45f, 1.05f, -1.55f), new(0.14f, 0.62f, 3.7f));
            // One guard over both rear wheels. Its level top at 1.3 clears the tyres, which reach
            // 1.14, and stays under the deck.
            mesh.Enamel(Finishes.Trim).Sweep([new(1, 0.85f, -3.14f), new(1, 1.3f, -2.9f), new(1, 1.3f, -0.62f),
                new(1, 0.85f, -0.38f)], _ => Outlines.Rectangle(0.46f, 0.03f));
            mesh.Gleaming(Finishes.Steel).Rod(new(0.85f, 0.98f, -0.3f), new(0.85f, 0.98f, 0.22f), 0.25f, sides: 14);
        });

    private static void AddBody(MeshBuilder mesh)
    {
        const float Middle = (Rear + Front) / 2, Length = Front - Rear;
        mesh.Enamel(Red).Box(new(0, Deck, Middle), new(Half * 2, 0.13f, Length), 0.02f);
        for (int row = 0; row < 3; row++)
        {
            float y = Deck + 0.16f + row * 0.185f;
            mesh.BothSides(() => mesh.Plank(new(Half - 0.04f, y, Middle), new(0.04f, 0.175f, Length), Finishes.Timber));
            mesh.Plank(new(0, y, Rear + 0.03f), new(Half * 2 - 0.1f, 0.175f, 0.04f), Finishes.Timber)
                .Plank(new(0, y, Front - 0.03f), new(Half * 2 - 0.1f, 0.175f, 0.04f), Finishes.Timber);
        }
        // Dividing by 4 puts the first and last of the five posts at the two ends of the body.
        for (int post = 0; post < 5; post++)
            mesh.Enamel(Red).BothSides(() => mesh.Box(new(Half - 0.02f, Deck + 0.3f,
                Maths.Lerp(Rear + 0.03f, Front - 0.03f, post / 4f)), new(0.08f, 0.66f, 0.09f), 0.012f));
        mesh.Chest(new(-0.5f, Deck, -2.9f), new(0.8f, 0.95f, 0.7f), 5).Chest(new(0.5f, Deck, -2.6f), new(0.7f, 0.8f, 0.7f), -12);
    }

    /// <summary>Canvas that sags between its hoops, open at the back.</summary>
    private static void AddTilt(MeshBuilder mesh)
    {
        const float Hem = Deck + 0.58f;
        // Half a hoop, from the hem at 2.0 to the ridge at 3.03 on the centre line. Mirroring
        // completes it, so the last point must keep X at 0.
        Vector2[] hoop = [.. Outlines.Spline([new(Half, Hem, 0), new(Half - 0.02f, Eaves - 0.15f, 0),
            new(Half - 0.3f, Eaves + 0.17f, 0), new(0, Eaves + 0.28f, 0)], 3).Select(point => point.XY)];
        mesh.BothSides(() =>
        {
            // The face closes the front end; nothing closes the rear, which leaves the back open.
            mesh.Matt(Canvas).Sheet(24, hoop.Length - 1, (u, v) => Cloth(u, v, 0))
                .Face([.. hoop.Select(p => new Vector3(p, Front)), new(0, Hem, Front)]);
            // The lining. Running u backwards and reversing the hoop turns its surfaces inwards,
            // and it lies 0.07 further in than the outer cloth.
            mesh.Matt(Canvas * 0.4f).Sheet(4, hoop.Length - 1, (u, v) => Cloth(1 - u, v, 0.07f))
                .Face([new(0, Hem, Front), .. hoop.Reverse().Select(p => new Vector3(p, Front))]);
            // Ribs stand at quarters of the length, where the cloth's sag is zero. The first, at
            // the open back, is thicker to make a rolled edge.
            for (int rib = 0; rib <= 4; rib++)
                mesh.Matt(Canvas * 0.62f).Tube([.. hoop.Select(p => new Vector3(p, Maths.Lerp(Rear, Front, rib / 4f)))],
                    _ => rib == 0 ? 0.05f : 0.016f, 5);
        });
        mesh.Bedroll(new(0, Eaves - 0.02f, Rear - 0.04f), 1.9f, 0.1f, Canvas * 0.9f);

        Vector3 Cloth(float u, float v, float inside)
        {
            // The sheet has one step fewer than the hoop has points, so each row falls on a point
            // and rounding merely clears float error.
            var point = hoop[(int)MathF.Round(v * (hoop.Length - 1))];
            // Deepest halfway between ribs: at u = 1/8 the sine is 1 and the sag 0.05. It fades to
            // nothing at the hem, where v is 0. The 4 beside u must match the number of gaps
            // between ribs.
            float sag = inside + MathF.Abs(MathF.Sin(u * 4 * MathF.PI)) * 0.05f * MathF.Min(v * 4, 1);
            return new(point - (point - new Vector2(0, Hem)).Normalized * sag, Maths.Lerp(Rear, Front, u));
        }
    }
}
