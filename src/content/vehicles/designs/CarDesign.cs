/*
 * Works out a car's shared parts from its cabin and the shell within it, so that a design gives
 * mostly figures and its own Shape. Lamps, hitch, seat and collision boxes follow those figures,
 * and move when they change. Shape in each design calls AddEssentials to put the common fittings
 * into its mesh.
 */
namespace Tallgrass.Content;

/// <summary>What all cars have in common: a shell, a cabin, lamps, a driver's seat and a tow ball.</summary>
internal abstract class CarDesign : VehicleDesign
{
    public abstract Cabin Cabin { get; }
    public abstract Lamp Headlamps { get; }
    public abstract Sound Engine { get; }

    /// <summary>Where the car ends along Z.</summary>
    public virtual float Tail => Shell.Tail;

    public Shell Shell => Cabin.Shell;
    public override RunningGear Gear => Shell.Gear;
    public Lamp TailLamps => new(new(Shell.HalfWidth - 0.21f, Shell.Sill + 0.42f, Tail), 0.1f, 0.2f, Facing: -1);
    /// <summary>
    /// Measured from Tail, not from the shell, so a design that overrides Tail takes its tow ball
    /// along.
    /// </summary>
    public Vector3 Hitch => new(0, HitchHeight, Tail - 0.36f);
    public Vector3 DriverSeat => new(-0.38f, Shell.Belt - 0.33f, Shell.Scuttle - 0.88f);

    /// <summary>
    /// Built at the first request and kept, so later cars of this design share the mesh.
    /// </summary>
    public Mesh LitHeadlamps => field ??= Headlamps.Lit(Color.Hex(0xfff6d8));
    public Mesh LitTailLamps => field ??= TailLamps.Lit(Color.Hex(0xff3b24));

    /// <summary>
    /// Body, cabin and underside, stacked without gaps. The last box runs from the last axle to the
    /// first, so axles must be listed front to back.
    /// </summary>
    public override Bounds[] Hull =>
    [
        Span(Shell.HalfWidth, Shell.Sill + 0.18f, Shell.Belt, Tail, Shell.Nose + 0.1f),
        Span(Cabin.HalfRoof, Shell.Belt, Cabin.Roof + 0.1f, Cabin.Posts[0], Shell.Scuttle - Cabin.Rake / 2),
        Span(Gear.Track, Gear.Radius * 0.85f, Shell.Sill + 0.18f, Gear.Axles[^1], Gear.Axles[0]),
    ];

    /// <summary>Lamps, indicators, plates, seats and tow bar.</summary>
    protected void AddEssentials(MeshBuilder mesh, Color bezels, Color cloth)
    {
        Headlamps.Add(mesh, Finishes.Lens, bezels);
        // Hangs just under the headlamp: on the pickup at 0.88 - 0.095 - 0.07 = 0.715.
        new Lamp(Headlamps.Place - new Vector3(0, Headlamps.Height / 2 + 0.07f, 0.01f), 0.13f, 0.045f)
            .Add(mesh, Finishes.Amber, bezels);
        TailLamps.Add(mesh, Finishes.TailRed, Finishes.Trim);
        (TailLamps with { Place = TailLamps.Place + Vector3.Up * 0.16f, Height = 0.07f })
            .Add(mesh, Finishes.Amber, Finishes.Trim);
        mesh.NumberPlate(new(-0.36f, Shell.Sill + 0.14f, Tail - 0.115f)).Cockpit(Shell, DriverSeat, cloth).TailGear(this);
    }
}
