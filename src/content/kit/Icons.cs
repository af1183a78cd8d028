/*
 * Holds each icon as vector path text and turns it into a sprite when the class is initialised.
 * Line, Solid and Plump wrap a path as a stroked, filled, or filled and stroked shape, and Draw
 * gathers the shapes into one sprite. Circle, Oval, Box, Round and Star return path text rather
 * than shapes, so they can be joined with handwritten paths by plus. Each of them starts with an
 * absolute M and ends with z, so whatever follows must begin with a move of its own. In these
 * paths x grows to the right and y downward, from 0 to 24.
 */
namespace Tallgrass.Content;

/// <summary>
/// The game's icons: white drawings on a grid of 24, in lines 2 wide with round ends, for the interface to tint.
/// </summary>
public static class Icons
{
    public static readonly Sprite Close = Draw(Line("M6 6l12 12M18 6L6 18", 2.4f));
    public static readonly Sprite Check = Draw(Line("M4.5 12.5l5 5L19.5 7", 2.8f));
    public static readonly Sprite Plus = Draw(Line("M12 5v14M5 12h14", 2.6f));
    public static readonly Sprite Minus = Draw(Line("M5 12h14", 2.6f));
    public static readonly Sprite Left = Draw(Line("M15 5l-7 7 7 7", 2.8f));
    public static readonly Sprite Right = Draw(Line("M9 5l7 7-7 7", 2.8f));
    public static readonly Sprite Up = Draw(Line("M5 15l7-7 7 7", 2.8f));
    public static readonly Sprite Down = Draw(Line("M5 9l7 7 7-7", 2.8f));
    public static readonly Sprite Back = Draw(Line("M20 12H5M11 5.5L4.5 12l6.5 6.5", 2.4f));
    public static readonly Sprite Play = Draw(Plump("M7.5 5l11.5 7-11.5 7z"));
    /// <summary>
    /// The outline of 1.8 adds 0.9 on each side, so these bars, 2 wide on paper, come out 3.8 wide.
    /// Allow for that when moving a Plump shape near an edge or a neighbour.
    /// </summary>
    public static readonly Sprite Pause = Draw(Plump("M7 5.5h2v13H7zM15 5.5h2v13h-2z"));
    public static readonly Sprite Restart = Draw(Line("M4.5 9A8 8 0 1 1 4.3 14.5M4 3.8V9.2h5.4"));
    /// <summary>
    /// The arc leaves a gap of 10 at the top for the upright stroke. Its large-arc flag takes it
    /// the long way round, below the stroke; with 0 there it would merely bridge the gap.
    /// </summary>
    public static readonly Sprite Power = Draw(Line("M12 3v8.5M7 6a8 8 0 1 0 10 0"));
    public static readonly Sprite Settings = Draw(Line(Star(8, 9.8f, 7.2f, teeth: true), 1.8f), Line(Circle(12, 12, 3), 1.8f));
    public static readonly Sprite Music = Draw(
        Line("M9 17.5V6l10.5-2.5V15.5M9 9.5L19.5 7"),
        Solid(Circle(6.6f, 17.8f, 3.2f) + Circle(17.1f, 15.8f, 3.2f)));
    public static readonly Sprite Globe = Draw(
        Line(Circle(12, 12, 9) + "M3 12h18M12 3c-5.3 5-5.3 13 0 18c5.3-5 5.3-13 0-18", 1.7f));
    public static readonly Sprite Info = Draw(Line(Circle(12, 12, 9.2f) + "M12 11.5v5"), Solid(Circle(12, 7.8f, 1.3f)));
    public static readonly Sprite Help = Draw(
        Line(Circle(12, 12, 9.2f) + "M9.3 9.5a2.8 2.8 0 1 1 4.2 2.4c-1 .6-1.5 1-1.5 1.8"),
        Solid(Circle(12, 16.9f, 1.2f)));
    public static readonly Sprite Warning = Draw(Line("M12 3.5L21.7 20H2.3zM12 10v4"), Solid(Circle(12, 17, 1.2f)));
    /// <summary>
    /// The keyhole belongs to the same path as the body so that it can be a hole. As a separate
    /// Solid it would be white on white and vanish.
    /// </summary>
    public static readonly Sprite Lock = Draw(
        Line("M8 10V7.5a4 4 0 0 1 8 0V10", 2.2f),
        Solid(Box(4.5f, 10, 15, 11.5f, 2.5f) + "M11 16a1.9 1.9 0 1 1 2 0v2.5h-2z"));
    /// <summary>
    /// Shares its corners with EmptyStar, so that one can replace the other without a jump; change
    /// both together.
    /// </summary>
    public static readonly Sprite FullStar = Draw(Plump(Star(5, 9.5f, 4.5f)));
    public static readonly Sprite EmptyStar = Draw(Line(Star(5, 9.5f, 4.5f), 1.6f));
    public static readonly Sprite Heart = Draw(
        Solid("M12 21C5 16.2 2 12.6 2 8.8a5.3 5.3 0 0 1 10-2.5a5.3 5.3 0 0 1 10 2.5c0 3.8-3 7.4-10 12.2z"));
    public static readonly Sprite Clock = Draw(Line(Circle(12, 12, 9) + "M12 7v5.3l3.5 2"));
    /// <summary>
    /// Three circles in one path make, from the outside in, a filled rim, a clear ring from 8.2 to
    /// 7.1 and a filled disc, with the diamond cut out of it. Circle always winds the same way, so
    /// this depends on even-odd filling.
    /// </summary>
    public static readonly Sprite Coin = Draw(
        Solid(Circle(12, 12, 10.5f) + Circle(12, 12, 8.2f) + Circle(12, 12, 7.1f) + "M12 7.4l3.3 4.6-3.3 4.6L8.7 12z"));
    /// <summary>
    /// The slices of the stack stop about 8.5 from the centre of the front coin, whose radius is
    /// 7.3. That clear gap of a little over 1 is all that parts the two, since both are white; keep
    /// it when resizing either.
    /// </summary>
    public static readonly Sprite Coins = Draw(
        Solid("M1 5a7.5 2.8 0 1 0 15 0a7.5 2.8 0 1 0-15 0zM1 6.6q3 3 9.6 2.2l-1.9 2.5Q3 11.4 1 9.2z"
            + "M1 10.4q2.2 2 7.1 2.1l-.6 2.5Q3 14.9 1 13zM1 14.2q2 1.8 6.5 2l.5 2.6Q3 18.8 1 16.8z"),
        Solid(Circle(16, 15.5f, 7.3f) + Circle(16, 15.5f, 5.7f) + Circle(16, 15.5f, 4.9f)
            + "M16 12.3l2.3 3.2-2.3 3.2-2.3-3.2z"));
    public static readonly Sprite Gift = Draw(
        Line(Box(3, 8, 18, 4.5f, 1)
            + "M5 12.5V21h14v-8.5M12 8v13M12 8C10 1.5 5.5 2.5 6 5.7 6.3 7.6 9 8 12 8c2-6.5 6.5-5.5 6-2.3"
            + "C17.7 7.6 15 8 12 8", 1.8f));
    public static readonly Sprite Video = Draw(Line(Box(2.5f, 5, 19, 14, 3.5f)), Solid("M9.8 8.4l6.2 3.6-6.2 3.6z"));
    public static readonly Sprite Trophy = Draw(
        Plump("M7.5 4h9v5a4.5 4.5 0 0 1-9 0z"),
        Line("M7 5.5H3.2c0 3.5 1.5 5.5 4.5 5.8M17 5.5h3.8c0 3.5-1.5 5.5-4.5 5.8M12 14v6M8 20.5h8", 1.9f));
    /// <summary>
    /// Each box ends at 21, as in 12 + 9, 4 + 17 and 15 + 6, so the steps stand on one floor, with
    /// gaps of 1 between them.
    /// </summary>
    public static readonly Sprite Podium = Draw(Solid(Box(2, 12, 6, 9, 1) + Box(9, 4, 6, 17, 1) + Box(16, 15, 6, 6, 1)));
    public static readonly Sprite Quest = Draw(
        Line("M8.5 5H5v16h14V5h-3.5M8.8 13.8l2.4 2.4 4.2-4.7"),
        Solid(Box(8, 2.3f, 8, 5, 1.5f)));
    public static readonly Sprite List = Draw(
        Line("M9 6h11M9 12h11M9 18h11"),
        Solid(Circle(4.5f, 6, 1.5f) + Circle(4.5f, 12, 1.5f) + Circle(4.5f, 18, 1.5f)));
    public static readonly Sprite Book = Draw(
        Line("M12 6.5C10 4.5 6 4 2.8 4.5v14C6 18 10 18.5 12 20.5c2-2 6-2.5 9.2-2v-14C18 4 14 4.5 12 6.5v14", 1.8f));
    public static readonly Sprite Share = Draw(
        Line("M6 12l12-6.5M6 12l12 6.5"),
        Solid(Circle(5.5f, 12, 3.2f) + Circle(18, 5.3f, 3.2f) + Circle(18, 18.7f, 3.2f)));
    public static readonly Sprite Mail = Draw(Line(Box(2.8f, 5, 18.4f, 14, 2.5f) + "M3.5 7l8.5 6.5L20.5 7"));
    public static readonly Sprite Copy = Draw(Line(Box(8.5f, 8.5f, 12, 12, 2.5f) + "M4.5 15.5h-1v-12h12v1"));
    public static readonly Sprite Folder = Draw(Line("M3 5h6l2.5 3H21v11.5H3z"));
    public static readonly Sprite Link = Draw(Line("M10 5H4v15h15v-6M14 3.5h6.5V10M20 4l-9 9"));
    public static readonly Sprite Store = Draw(Line("M5 8h14l1 13H4zM8.7 11V6.5a3.3 3.3 0 0 1 6.6 0V11"));
    public static readonly Sprite Garage = Draw(Line("M3 20.5V9l9-5.5L21 9v11.5M7.5 20.5v-9h9v9M7.5 14.5h9M7.5 17.5h9", 1.9f));
    public static readonly Sprite Tent = Draw(
        Solid("M12 5l10 15.5h-6.5L12 13.5l-3.5 7H2z"),
        Line("M10.3 2.5L13 6.5M13.7 2.5L11 6.5", 1.5f));
    public static readonly Sprite Map = Draw(Line("M3 6.5l6-2.5 6 2.5L21 4v13.5L15 20l-6-2.5L3 20zM9 4v13.5M15 6.5V20", 1.9f));
    public static readonly Sprite Flag = Draw(Line("M5.5 21.5V3"), Plump("M6 4h13l-3 4.2 3 4.3H6z"));
    public static readonly Sprite Arrow = Draw(Plump("M12 3l7 17-7-4-7 4z"));
    public static readonly Sprite Dot = Draw(Solid(Circle(12, 12, 7)));
    public static readonly Sprite Diamond = Draw(
        Line("M12 2.5l9.5 9.5-9.5 9.5L2.5 12z"),
        Solid("M12 7.5l4.5 4.5-4.5 4.5L7.5 12z"));
    public static readonly Sprite Paw = Draw(
        Solid("M12 11.5c3 0 3.7 2.6 5.5 4.5 2 2.3.5 5-2 5-1.5 0-2.2-.8-3.5-.8S10 21 8.5 21"
            + "c-2.5 0-4-2.7-2-5 1.8-1.9 2.5-4.5 5.5-4.5z" + Oval(4, 11, 2.1f, 2.7f) + Oval(9, 5.8f, 2.3f, 3.1f)
            + Oval(15, 5.8f, 2.3f, 3.1f) + Oval(20, 11, 2.1f, 2.7f)));
    /// <summary>
    /// The right half mirrors the left about x = 12: a point at x has its twin at 24 - x, such as
    /// 4.5 and 19.5. The path text is merely split between two literals, with no new move at the
    /// join.
    /// </summary>
    public static readonly Sprite Antlers = Draw(
        Line("M10.5 12C6 10.5 4 7.5 4.5 2.5M5 7.5L1.8 6M7.3 10l.9-5M13.5 12C18 10.5 20 7.5 19.5 2.5M19 7.5L22.2 6M16.7 10"
            + "l-.9-5", 1.6f),
        Solid("M12 11c2 0 2.8.8 3.2 1.8l4-.3c-.5 2-2 2.8-4.2 2.8l-1.5 6c-.5 1.5-2.5 1.5-3 0L9 15.3c-2.2 0-3.7-.8-4.2-2.8"
            + "l4 .3C9.2 11.8 10 11 12 11z"));
    public static readonly Sprite Skull = Draw(
        Solid("M12 2a9 8.6 0 0 1 5 15.8V21.5h-2.5V19.5h-1.5v2h-2v-2H9.5v2H7v-3.7A9 8.6 0 0 1 12 2z"
            + Circle(8.3f, 11.5f, 2.4f) + Circle(15.7f, 11.5f, 2.4f) + "M12 14l1.3 2.6h-2.6z"));
    public static readonly Sprite Person = Draw(Solid(Circle(12, 7, 4.2f) + "M3.5 21c0-10.5 17-10.5 17 0z"));
    public static readonly Sprite Target = Draw(
        Line(Circle(12, 12, 7.5f) + "M12 1.8V7M12 17v5.2M1.8 12H7M17 12h5.2", 1.8f),
        Solid(Circle(12, 12, 1.6f)));
    /// <summary>
    /// A shape has a single line width, so the thicker handle needs a shape of its own.
    /// </summary>
    public static readonly Sprite Zoom = Draw(Line(Circle(10.5f, 10.5f, 7) + "M10.5 7.5v6M7.5 10.5h6"), Line("M16 16l5 5", 2.8f));
    public static readonly Sprite Rifle = Draw(
        Solid("M.8 19.5l6-4.8.4-1.7 10-7 1 1.5-8 6.3-.3 2-1.8.3L3.6 22.5z"),
        Line("M16 7.5l6.5-4.7", 1.3f),
        Line("M7.8 9.5l5-3.6", 2.1f),
        Line("M10.5 8l1.2 1.8M10 15.5c2 .8 3-1 2-2.8", 1));
    /// <summary>
    /// A round is 5.4 wide and they stand 7 apart, which leaves 1.6 between them and 2.3 at either
    /// edge. Within Round, the moves after each z are relative to the start of the part just
    /// closed, so shifting one part shifts those after it.
    /// </summary>
    public static readonly Sprite Ammo = Draw(Solid(Round(5) + Round(12) + Round(19)));
    /// <summary>
    /// The second arrow is the first turned by half about the centre: a point (x, y) becomes (24 -
    /// x, 24 - y), as (3.5, 10) becomes (20.5, 14).
    /// </summary>
    public static readonly Sprite Reload = Draw(
        Line("M3.5 10A8.8 8.8 0 0 1 19.5 7.3M20.3 3v4.7h-4.7M20.5 14A8.8 8.8 0 0 1 4.5 16.7M3.7 21v-4.7h4.7", 1.8f),
        Solid("M10.4 16v-5.5L12 7.5l1.6 3V16z"));
    public static readonly Sprite Trap = Draw(
        Line("M2.5 9a9.5 9.5 0 0 0 19 0M12 18.5V21M7 21h10", 1.9f),
        Solid("M2 8l6-.5-4.3 4.3 5.8-.8-3 5L3 13zM22 8l-6-.5 4.3 4.3-5.8-.8 3 5 3.5-3zM9.5 18l2.5-5 2.5 5z"));
    public static readonly Sprite Hand = Draw(
        Line("M8.2 13V5.5M11.6 11V3.3M15 11V4.5M18.4 13V7.5M4 12.5l3.5 5", 2.6f),
        Solid("M6.9 11.5h12.8V15c0 4.5-2.5 7-6.2 7-3 0-5-1.2-7-3.7z"));
    public static readonly Sprite Flashlight = Draw(
        Solid("M7 8h10v2.5l-2.5 3V22h-5v-8.5L7 10.5z" + Box(11.2f, 14, 1.6f, 3, 0.8f)),
        Line("M12 2v3M6.5 3L8 5.3M17.5 3L16 5.3", 1.7f));
    public static readonly Sprite Jump = Draw(Line("M6 9.5l6-6 6 6M6 15.5l6-6 6 6M5 21h14", 2.2f));
    public static readonly Sprite Breath = Draw(
        Line("M2.5 9h9a2.8 2.8 0 1 0-2.6-3.8M2.5 13h16a3 3 0 1 0-2.8-4M2.5 17h10.5a2.5 2.5 0 1 1-2.3 3.5", 1.9f));
    public static readonly Sprite Bubbles = Draw(
        Line(Circle(9, 15, 5.8f) + Circle(17.5f, 7, 3.3f) + Circle(8.5f, 4.3f, 1.5f), 1.8f));
    public static readonly Sprite Weight = Draw(Line(Circle(12, 5.6f, 2.6f), 1.8f), Plump("M7 9.5h10l3 10.5H4z"));
    public static readonly Sprite Unload = Draw(Line("M12 3v11M7.5 10l4.5 4.5 4.5-4.5M3.5 14v6.5h17V14", 2.2f));
    /// <summary>
    /// The wheel arches are half circles of radius 3.8, centred at x = 6.2 and 17.5 like the
    /// wheels. The wheels' radius of 2.7 leaves a clear ring of about 1; move an arch and its wheel
    /// together.
    /// </summary>
    public static readonly Sprite Car = Draw(
        Solid("M1 10.5h9V5.5h6l3.2 5 3 .7.8 1.3V17h-1.7a3.8 3.8 0 0 0-7.6 0H10a3.8 3.8 0 0 0-7.6 0H1zM11.8 7.2v3.3H17"
            + "l-2-3.3z" + Circle(6.2f, 17.2f, 2.7f) + Circle(17.5f, 17.2f, 2.7f)));
    public static readonly Sprite Trailer = Draw(
        Solid("M1.5 7.5h16V16h-4.2a3.9 3.9 0 0 0-7.6 0H1.5z" + Circle(9.5f, 16.8f, 2.8f)),
        Line("M17 15h5.5v2", 1.7f));
    public static readonly Sprite Exit = Draw(Line("M10 4H4v16h6M10 12h11M16.5 7.5L21 12l-4.5 4.5", 2.1f));
    public static readonly Sprite Wheel = Draw(
        Line(Circle(12, 12, 9.6f), 2.2f),
        Solid("M3 10.3c6-1.8 12-1.8 18 0v2.7c-4.5 0-7.3 2-7.5 8h-3C10.3 15 7.5 13 3 13z" + Circle(12, 12.3f, 1.3f)));
    public static readonly Sprite Tilt = Draw(
        Line("M3.5 12.5l14-4.5 3 9-14 4.5zM5 7c2.5-4 7.5-5 11.5-3M14.5 1.5l2.3 2.7-3 1.3", 1.8f));
    public static readonly Sprite Sides = Draw(Plump("M9 7l-6 5 6 5z"), Plump("M15 7l6 5-6 5z"));
    public static readonly Sprite Finger = Draw(
        Line("M10 13V4M4.5 14.5l4 4.5", 3),
        Plump("M9.5 11.5H14l5 1.5v4c0 3-2 4.5-5 4.5-2.5 0-4-.5-5.5-2.5z"));
    public static readonly Sprite Mouse = Draw(MouseBody);
    public static readonly Sprite MouseLeft = Draw(MouseBody, Solid("M12 2.5V11H5.5V9A6.5 6.5 0 0 1 12 2.5z"));
    /// <summary>
    /// Mirrors the left button. Mirroring reverses the direction of the arc, so its sweep flag is 0
    /// here and 1 there; with the wrong flag the corner would bend inward.
    /// </summary>
    public static readonly Sprite MouseRight = Draw(MouseBody, Solid("M12 2.5V11h6.5V9A6.5 6.5 0 0 0 12 2.5z"));

    /// <summary>
    /// A property, not a field: static fields are initialised in the order they are written, so a
    /// field down here would not yet be set when the mouse icons above are drawn. The corner radius
    /// of 6.5 is half the width of 13, which makes both ends round.
    /// </summary>
    private static VectorShape MouseBody => Line(Box(5.5f, 2.5f, 13, 19, 6.5f) + "M12 2.5V11M5.5 11h13", 1.4f);

    private static VectorSprite Draw(params VectorShape[] shapes) => new(24, shapes);

    private static VectorShape Line(string path, float width = 2) => new(path, width);

    /// <summary>
    /// Holes must be in the same path as the surface they pierce.
    /// </summary>
    private static VectorShape Solid(string path) => new(path, Filled: true);

    /// <summary>Filled and outlined, which rounds its corners.</summary>
    private static VectorShape Plump(string path) => new(path, 1.8f, Filled: true);

    private static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Goes round in two half arcs from the leftmost point, because an arc that ends where it
    /// starts draws nothing. Circle(12, 12, 9) gives "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0z".
    /// </summary>
    private static string Oval(float x, float y, float a, float b) =>
        Invariant($"M{x - a} {y}a{a} {b} 0 1 0 {2 * a} 0a{a} {b} 0 1 0 {-2 * a} 0z");

    /// <summary>
    /// Runs clockwise from the left end of the top edge. The radius must not exceed half the
    /// shorter side, or the straight runs would turn back on themselves. Box(3, 8, 18, 4.5f, 1)
    /// starts "M4 8H20", rounds the corner to 21 9 and goes down to 11.5.
    /// </summary>
    private static string Box(float x, float y, float width, float height, float r)
    {
        // The part that all four corners share; the end point of each is added after it.
        string corner = Invariant($"A{r} {r} 0 0 1");
        float right = x + width, bottom = y + height;
        return Invariant($"M{x + r} {y}H{right - r}{corner} {right} {y + r}V{bottom - r}{corner} {right - r} {bottom}")
            + Invariant($"H{x + r}{corner} {x} {bottom - r}V{y + r}{corner} {x + r} {y}z");
    }

    /// <summary>An upright cartridge.</summary>
    private static string Round(float x) =>
        Invariant($"M{x} 2q1.9 2.5 1.9 6h-3.8q0-3.5 1.9-6zm-1.9 6.9h3.8l.8 2v8.4h-5.4v-8.4zm-.8 11.3h5.4v1.6h-5.4z");

    /// <summary>With teeth, each point and each notch is flat, as on a gear.</summary>
    private static string Star(int points, float outer, float inner, bool teeth = false)
    {
        // A star has a corner for each point and each notch, so 5 points give 10. Teeth double
        // that to make the flats: 8 give 32.
        int each = teeth ? 2 : 1, corners = points * 2 * each;
        return "M" + string.Join('L', Enumerable.Range(0, corners).Select(i =>
        {
            // Angles run clockwise from the top. With teeth they shift back by half a step, so
            // that corners 0 and 1 lie at -5.6 and +5.6 degrees for 8 teeth, and the first flat is
            // centred at the top.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i - (each - 1) / 2f) / corners);
            // Corners alternate between outer and inner singly, or in pairs with teeth: 0 and 1
            // outer, 2 and 3 inner.
            float radius = i / each % 2 == 0 ? outer : inner;
            // A star of 5 points reaches less far down than up, so its centre is lowered to 12.7.
            // With an outer radius of 9.5 it then spans about 3.2 to 20.4, nearly even about 12.
            return Invariant($"{12 + radius * sin:0.##} {(teeth ? 12 : 12.7f) - radius * cos:0.##}");
        })) + "z";
    }

    /// <summary>
    /// Writes decimals with a point whatever the player's culture; a decimal comma would read as a
    /// separator and split the number. The parameter must stay a FormattableString, since a plain
    /// string would arrive already formatted in the current culture.
    /// </summary>
    private static string Invariant(FormattableString path) => FormattableString.Invariant(path);
}
