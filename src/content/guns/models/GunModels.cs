/*
 * Describes each gun as three shape callbacks, for the frame, the action and the magazine, with
 * the points that the hands, eye and effects use. Nothing is meshed here: GunModel runs a callback
 * when its mesh is first asked for. A surface such as Trim is chosen before the shapes it covers,
 * so the order of a chain matters. The points are typed by hand beside the shapes, so moving a
 * sight, fore-end or magazine means moving its point too.
 */
namespace Tallgrass.Content;

/// <summary>The shape of every gun in the catalogue, by its id.</summary>
internal static class GunModels
{
    /// <summary>
    /// Filled once, when the class is first used, so all callers share the same models and their
    /// meshes. The entries keep this order when listed. Setting by index means that a repeated id
    /// would silently replace the earlier gun instead of throwing.
    /// </summary>
    public static IReadOnlyDictionary<string, GunModel> All { get; } = new OrderedDictionary<string, GunModel>
    {
        ["woodsman"] = Woodsman(),
        ["plinker"] = Plinker(),
        ["fowler"] = Fowler(),
        ["brush"] = Brush(),
        ["marksman"] = Marksman(),
        ["rattler"] = Rattler(),
        ["longshot"] = Longshot(),
        ["thunder"] = Thunder(),
    };

    /// <summary>A bolt rifle in a one-piece sporting stock.</summary>
    private static GunModel Woodsman() => new(
        gun => gun.SportingStock(tip: 420).RoundReceiver(16).Barrel(170, 720, 14, 8.5f).Trigger()
            .Telescope(y: 46, back: -62, front: 260, bell: 23, seat: 15),
        action => action.Bolt(),
        magazine => magazine.BoxMagazine(48, 80, foot: -56))
    {
        Mechanism = Mechanism.Bolt, Muzzle = 720, Eye = new(0, 46, -150), Support = new(0, -38, 270), Well = new(0, -58, 88),
    };

    /// <summary>A slim self-loader with a banded barrel and a curved magazine.</summary>
    private static GunModel Plinker() => new(
        gun => gun.SportingStock(tip: 370, belly: -37).Barrel(140, 580, 11, 7.5f, bore: 2.8f).Trigger()
            .Trim.Plate(29, 6, -34, -18, -22, 8, 4, 17, 150, 17, 150, -18).Port(13.5f, 6, 80).Screws(14.5f, 6, 12)
            .Screws(14.5f, 6, 128)
            .Grooves(17, 16, 138).Safety(12.4f, -9, slope: 19)
            .Blued.Carved(318, 12, -34, 20, 332, 12, -33, 19.5f)
            .OpenSights(y: 34, rear: 175, front: 555, seat: 11),
        action => action.Slide(14),
        magazine => magazine.BoxMagazine(52, 42, foot: -112, sweep: 26))
    {
        Mechanism = Mechanism.SelfLoading, Muzzle = 580,
        Eye = new(0, 34, -195), Support = new(0, -36, 250), Well = new(0, -105, 95),
    };

    /// <summary>A pump shotgun with a rib along the barrel.</summary>
    private static GunModel Fowler() => new(
        gun =>
        {
            // Plates are centred on the bore plane, so one 36 wide has its sides at 18, the half
            // width given to the screws and the side panel. Change the width and those must
            // follow, or they sink in or float. The long box is the rib: 570 long about z = 470,
            // it runs from 185 to 755, with its top at y = 19.
            gun.ButtStock().Barrel(180, 760, 13, 11.5f, bore: 9.5f).Trigger()
                .Trim.Plate(36, 6, -26, -44, -26, 2, 14, 17, 190, 17, 190, -42).Port(17, 2, 100)
                .Screws(18, -30, 4).Screws(18, -30, 40).SidePanel(18, -22, 64, 172).Grooves(17, 26, 178)
                .Safety(10.3f, -4, slope: 20.5f).Hollow.Box(new(0, -41, 112), new(22, 3, 84), 1)
                .Blued.Turned(-27, 185, 11, 560, 11).Knurled(-27, 560, 13, 584, 13, 590, 8)
                .Box(new(0, -13, 545), new(14, 24, 16), 3)
                .Box(new(0, 18, 470), new(8, 2, 570)).Bead(y: 32, z: 745).Brass.Ball(new(0, 20, 430), 1.4f, 8);
            // Posts that carry the rib, 14 of them, from z = 200 to 746. Each is 14 long, which
            // leaves gaps of 28, and its top at 17.5 runs half a millimetre into the rib, whose
            // underside is at 17. The last post ends at 753, just short of the rib's end at 755.
            for (int z = 200; z < 760; z += 42)
                gun.Blued.Box(new(0, 14, z), new(5, 7, 14));
            // The ramp under the bead, in pairs of z and y. It starts at 19, flush with the top of
            // the rib, and climbs to 29 by z = 741, so that it stands beneath the bead at z = 745.
            gun.Slab(Outlines.Of(700, 19, 741, 29, 752, 29, 754, 19), 3);
        },
        pump =>
        {
            // Stations of z, top, bottom and half width, drawn where the fore-end rests between
            // shots. Pumping pulls it back 82 mm, which brings its rear end from 275 to 193, just
            // ahead of the receiver plate that ends at 190. A longer fore-end or stroke would run
            // into the receiver.
            pump.Painted.Carved(275, -10, -42, 16, 285, -4, -48, 22, 370, -4, -50, 23, 455, -4, -47, 21, 468, -12, -41, 15);
            // Ten darker bands, from z = 312 to 429. At 23.3 wide and 50.2 deep they stand
            // slightly proud of the wood, which is 23 and 50 at its fullest station; any smaller
            // and the wood there would hide them.
            for (int z = 312; z < 440; z += 13)
                pump.In(Finish.Stock, 0x6a6a6a).Carved(z, -5, -50.2f, 23.3f, z + 2.5f, -5, -50.2f, 23.3f);
            // The bar that joins the fore-end to the receiver. It spans z = 175 to 285, so it
            // overlaps both at rest, and at full stroke it has slid back to between 93 and 203.
            pump.Polished.Box(new(0, -20, 230), new(26, 5, 110));
        },
        shell => shell.Shell(9.5f, 0xb02e24))
    {
        // Pump selects the pumping move and, through HasTube, the shell-by-shell reload, so the
        // magazine callback must make a single shell. The eye is level with the bead at 32. The
        // support lies at the fore-end's underside, between the stations at 285 and 370. With no
        // grip given, the hand takes Grip.Wrist, which suits this butt stock.
        Mechanism = Mechanism.Pump, Muzzle = 760, Eye = new(0, 32, -195), Support = new(0, -49, 335), Well = new(0, -52, 80),
    };

    /// <summary>A short lever action with its magazine under the barrel.</summary>
    private static GunModel Brush() => new(
        gun => gun.ButtStock().Barrel(140, 590, 12, 9.5f, bore: 5)
            .Trim.Plate(35, 3.5f, -26, -44, -26, 0, -4, 6, 14, 16, 145, 16, 145, -42, 40, -46).Port(16, 3, 80)
            .Screws(17.5f, -32, 130, 4).Screws(17.5f, -8, 8).Screws(17.5f, -30, -8).SidePanel(17.5f, -24, 20, 116)
            .Grooves(16, 24, 136)
            .Brass.Strap(6, 3.5f, 2, -38, -2, -50, 0, -59, 7, -65)
            .Blued.Strap(8, 5, -14, -6, -20, 8, -29, 15, -39, 16).Turned(-21, 140, 8.5f, 572, 8.5f, 576, 5)
            .Carved(530, 11, -31, 11, 542, 11, -31, 11)
            .Painted.Carved(145, 2, -41, 18, 170, 1, -42, 21, 270, 0, -40, 21, 375, -1, -35, 17)
            .Trim.Carved(370, 12, -36, 18, 386, 12, -35, 17.5f)
            .OpenSights(y: 34, rear: 190, front: 565, seat: 11),
        lever => lever.Trim
            .Strap(11, 4.5f, 60, -42, 36, -52, 24, -71, -4, -74, -22, -62, -28, -48)
            .Strap(11, 4.5f, -16, -70, -24, -98, -48, -126, -72, -126, -72, -102, -54, -70, -28, -48),
        shell => shell.Shell(6, 0xc9a04c))
    {
        Mechanism = Mechanism.Lever, Muzzle = 590, Eye = new(0, 34, -195), Support = new(0, -40, 260), Well = new(0, -52, 80),
    };

    /// <summary>A self-loader with a thumbhole stock and a gas tube.</summary>
    private static GunModel Marksman() => new(
        gun => gun.Barrel(200, 720, 12, 9).Trigger().Painted.PistolGrip()
            .Painted.Plate(36, 9, -40, 0, -40, -40, -130, -46, -300, -62, -340, -62, -340, -14, -150, -4)
            .Plate(30, 8, -70, -128, -74, -152, -340, -152, -340, -40, -262, -40, -250, -112, -200, -126)
            .RecoilPad(-338, -14, -152)
            .Painted.Carved(200, 16, -40, 20, 225, 18, -42, 22, 340, 17, -39, 22, 450, 14, -30, 18).Vents(22, -8, 262, 36, 4)
            .Trim.Plate(36, 5, -52, -42, -52, 2, -26, 19, 204, 19, 204, -40, 140, -50, 40, -50, 34, -42).Port(17, 4, 90)
            .Screws(18, -28, -24).Screws(18, -30, 180).SidePanel(18, -26, 50, 160)
            .Blued.Box(new(-19, -14, 14), new(3, 7, 42), 1.2f)
            .Carved(448, 15, -31, 19, 462, 14, -29, 18).Turned(-19, 460, 6, 540, 6).Box(new(0, -8, 540), new(17, 36, 20), 5)
            .MuzzleBrake(720, 12).Telescope(y: 52, back: -70, front: 270, bell: 25, seat: 19),
        action => action.Slide(18),
        magazine => magazine.BoxMagazine(50, 78, foot: -112, sweep: 12))
    {
        // Grip.Pistol has to go with the PistolGrip shape: the default would close the hand 41 mm
        // higher and lean it 42 degrees instead of 16. The eye is level with the telescope at 52,
        // and the well is level with the magazine's foot at -112, so the palm carries the box from
        // below.
        Mechanism = Mechanism.SelfLoading, Grip = Grip.Pistol, Muzzle = 720,
        Eye = new(0, 52, -160), Support = new(0, -41, 290), Well = new(0, -112, 98),
    };

    /// <summary>An automatic with a slotted handguard and a rail from end to end.</summary>
    private static GunModel Rattler() => new(
        gun => gun.Barrel(380, 540, 9, 8).MuzzleBrake(540, 11).Trigger().Rubber.PistolGrip()
            .Trim.Plate(32, 3, -72, -14, -68, -42, 38, -42, 42, -72, 122, -64, 126, -14)
            .Painted.Plate(37, 6, -76, -18, -76, 8, -58, 21, 150, 21, 150, -18).Port(17.5f, 3, 80)
            .Painted.Plate(43, 8, 150, -32, 150, 21, 410, 21, 392, -28).Vents(21.5f, 3, 190, 44, 5)
            .Vents(21.5f, -15, 212, 44, 4, 5)
            .SidePanel(16, -44, 50, 114).Screws(16, -28, -50).Screws(16, -24, 116).Screws(18.5f, 0, 136).Screws(18.5f, 0, -52)
            .Blued.Box(new(-17, -29, -18), new(4, 6, 26), 1.5f).Box(new(-18, -26, 40), new(4, 20, 10), 1.5f)
            .Turned(-2, -270, 14, -86, 14).Knurled(-2, -88, 17, -76, 17)
            .Painted.Plate(38, 8, -160, 17, -160, -24, -225, -36, -280, -108, -304, -108, -304, 17).RecoilPad(-302, 16, -108)
            .Rail(28, -48, 400).ReflexSight(y: 60, z: 70, seat: 28),
        action => action.Slide(18),
        magazine => magazine.BoxMagazine(50, 64, foot: -196, sweep: 48))
    {
        // Automatic fire isn't decided here: the mechanism is SelfLoading, and the burst clip
        // depends on the weapon's shutter type. The eye matches the reflex sight's height of 60.
        // The well sits 46 mm above the magazine's foot at -196, so the palm holds this long box
        // partway up; a reload also tips the box about that same point.
        Mechanism = Mechanism.SelfLoading, Grip = Grip.Pistol, Muzzle = 540,
        Eye = new(0, 60, -150), Support = new(0, -31, 270), Well = new(0, -150, 100),
    };

    /// <summary>A target rifle: deep stock, cheek rest, fluted barrel and bipod.</summary>
    private static GunModel Longshot() => new(
        gun => gun.SportingStock(tip: 470, belly: -46).CheekRest(14).Vents(21.5f, -20, 235, 42, 4)
            .RoundReceiver(17).Barrel(170, 820, 15, 11).Blued.Knurled(0, 470, 13.4f, 740, 12.6f).MuzzleBrake(820, 14)
            .Trigger().Bipod(-44, 425).Rail(23, -8, 170).Telescope(y: 58, back: -72, front: 325, bell: 31, seat: 23),
        action => action.Bolt(),
        magazine => magazine.BoxMagazine(48, 92, foot: -84))
    {
        Mechanism = Mechanism.Bolt, Muzzle = 820, Eye = new(0, 58, -160), Support = new(0, -44, 280), Well = new(0, -86, 94),
    };

    /// <summary>A heavy bolt action in a chassis, with a brake to tame it.</summary>
    private static GunModel Thunder() => new(
        gun => gun.RoundReceiver(21).Barrel(170, 860, 19, 14).Trigger().Rubber.PistolGrip()
            .Painted.Plate(46, 5, -76, -10, -72, -42, 38, -42, 44, -62, 172, -62, 196, -42, 196, -4, 0, -4)
            .Plate(47, 8, 180, -40, 180, 26, 500, 26, 524, -6, 500, -34).Vents(23.5f, 8, 222, 46, 6, 11)
            .Vents(23.5f, -16, 245, 46, 5)
            .Painted.Plate(34, 6, -72, -12, -72, -44, -190, -52, -250, -128, -336, -136, -336, -12)
            .Rubber.Plate(36, 3, -222, -58, -262, -112, -318, -116, -318, -58)
            .RecoilPad(-334, -6, -138).CheekRest(20).Screws(23, -26, -50, 5).Screws(23, -40, 60, 4).Screws(23, -40, 156, 4)
            .Trim.Plate(58, 5, 850, -19, 850, 19, 930, 16, 940, 0, 930, -16).Vents(29, 0, 874, 32, 2, 22)
            .Turned(0, 930, 7, 939, 7)
            .Bipod(-44, 470).Rail(32, -8, 480).Telescope(y: 68, back: -70, front: 290, bell: 29, seat: 32),
        action => action.Bolt(),
        magazine => magazine.BoxMagazine(50, 114, foot: -122))
    {
        Mechanism = Mechanism.Bolt, Grip = Grip.Pistol, Muzzle = 940,
        Eye = new(0, 68, -160), Support = new(0, -39, 290), Well = new(0, -124, 106),
    };
}
