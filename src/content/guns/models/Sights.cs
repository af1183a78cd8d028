/*
 * Adds sights to a gun, and the rail that one can stand on, through the same chained MeshBuilder
 * calls as the metalwork. Parts near the eye's line are measured down from y and the mounts up
 * from seat, so a sight can be raised without being redrawn. Telescope puts its tube together
 * first and then calls Lens, Turret and ScopeRing for the details, and OpenSights finishes with
 * Bead.
 */
namespace Tallgrass.Content;

/// <summary>What the eye aims along. Each takes the height of its line of sight.</summary>
internal static class Sights
{
    extension(MeshBuilder gun)
    {
        /// <param name="bell">The radius of the front lens's housing.</param>
        /// <param name="seat">The height of what the rings stand on.</param>
        public MeshBuilder Telescope(float y, float back, float front, float bell, float seat)
        {
            // The turrets keep a fixed distance from the eyepiece and the rings stand 44 either
            // side of them. The front ring thus ends at back + 202, and the slim tube it grips
            // ends at front - 105, so the scope needs a length of at least 307.
            float turret = back + 150;
            // The profile starts and ends inside the tube, at back + 6 and front - 9, which folds
            // the rims inwards and leaves recesses for the two lenses.
            gun.Anodised.Turned(y,
                back + 6, 15.5f, back + 1, 17, back + 1, 18.5f, back + 48, 18.5f, back + 56, 17, back + 76, 15.5f,
                back + 86, 12.5f, front - 105, 12.5f, front - 92, 13.5f,
                front - 56, bell - 1, front - 46, bell, front, bell, front, bell - 2, front - 9, bell - 2.5f);
            gun.Rubber.Turned(y, back + 2, 16.6f, back - 2, 17.4f, back - 2, 19, back, 20, back + 9, 20, back + 10, 18,
                back + 2, 16.6f);
            gun.Knurled(y, back + 55, 17, back + 57, 19.5f, back + 72, 19.5f, back + 74, 15);
            gun.Brass.Turned(y, front - 15, bell + 0.3f, front - 12.5f, bell + 0.3f);
            gun.Lens(y, back + 5, 16, -1).Lens(y, front - 9, bell - 2.4f, 1);
            gun.Anodised.Turned(y, turret - 22, 12.5f, turret - 15, 16.5f, turret + 15, 16.5f, turret + 22, 12.5f);
            // One turret is drawn along its own z and then turned to point up, right and left. The
            // left one is scaled to 0.8 of its length, so its cap ends at 24.4 instead of 30.5.
            foreach (var way in (Vector3[])[Vector3.Up, Vector3.Right, -Vector3.Right])
            {
                using (gun.At(new(0, y, turret), Quaternion.Facing(way), new(1, 1, way.X < 0 ? 0.8f : 1)))
                    gun.Turret();
            }
            return gun.ScopeRing(y, turret - 44, seat).ScopeRing(y, turret + 44, seat);
        }

        /// <summary>A notch between two green dots, and a post whose orange tip is the aim.</summary>
        public MeshBuilder OpenSights(float y, float rear, float front, float seat)
        {
            gun.Blued.Plate(13, 1, rear - 4, seat - 3, rear - 4, y - 6, rear + 14, y - 7, rear + 50, seat + 1,
                rear + 50, seat - 3);
            // The blades are mirrored with their inner edges 3.6 from the centre, which leaves a
            // notch 7.2 wide for a bead 5.4 wide. The dots sit on the face turned to the eye, at
            // rear - 1.5.
            gun.Box(new(0, y - 6, rear), new(20, 4, 3), 0.6f).BothSides(() => gun
                .Blued.Box(new(6.8f, y - 3.6f, rear), new(6.4f, 7, 3), 1.2f)
                .In(Finish.Bright, 0x8fe06a).Ball(new(6.2f, y - 2, rear - 1.5f), 1.3f, 8));
            // The ramp starts 5 above the axis of the barrel, not at seat, so that its foot is
            // sunk in the metal.
            gun.Blued.Plate(9, 1, front - 40, 5, front - 6, y - 9, front + 12, y - 9, front + 12, 5);
            gun.Slab(Outlines.Of(front - 3, y - 10, front, y - 2, front + 9, y - 2, front + 10, y - 10), 2.6f);
            return gun.Bead(y, front);
        }

        public MeshBuilder Bead(float y, float z) =>
            gun.In(Finish.Bright, 0xff7a2e).Ball(new(0, y - 1, z), new Vector3(2.7f, 2.7f, 6), 8);

        /// <summary>An open window with a red dot in its middle.</summary>
        public MeshBuilder ReflexSight(float y, float z, float seat)
        {
            gun.Anodised.Plate(30, 2, z - 52, seat, z - 52, y - 20, z - 16, y - 16, z + 14, y - 16, z + 14, seat);
            Vector2[] outer = Outlines.Rectangle(41, 36, 14, 6), inner = Outlines.Rectangle(37.5f, 32.5f, 12.5f, 6);
            // The rings run from the inner edge out, forward and back in, and end on the one they
            // began with. That makes a closed frame 1.75 thick, and leaving it uncapped keeps the
            // window open.
            gun.Loft([Window(inner, -9), Window(outer, -7), Window(outer, 10), Window(inner, 12), Window(inner, -9)],
                capped: false);
            gun.Rubber.Box(new(0, y - 18, z - 40), new(12, 4, 12), 1).Screws(15, seat + 6, z - 36, 4)
                .Screws(15, seat + 6, z - 2, 4);
            gun.In(Finish.Glass, 0x6fb8c8).Loft([Window(inner, 8), Window(inner, 9)]);
            return gun.In(Finish.Bright, 0xff3524).Ball(new(0, y, z), 0.9f, 10);

            Vector3[] Window(Vector2[] outline, float depth) => [.. outline.Select(at => new Vector3(at.X, at.Y + y, z + depth))];
        }

        // Here y is the top of the teeth, not a line of sight. Teeth 7 long come every 12, leaving
        // gaps of 5: from 0 to 30 they are centred on 4, 16 and 28.
        public MeshBuilder Rail(float y, float from, float to)
        {
            gun.Anodised.Box(new(0, y - 5, (from + to) / 2), new(16, 5, to - from));
            for (float z = from + 4; z < to; z += 12)
                gun.Box(new(0, y - 2, z), new(21, 4, 7));
            return gun;
        }

        /// <summary>Coated glass: dark, with a crescent of colour low down where the light comes through.</summary>
        private MeshBuilder Lens(float y, float z, float radius, int facing)
        {
            // Must be read before the ball is added, since Paint starts from this vertex and would
            // otherwise miss the glass or tint what was built earlier.
            int first = gun.VertexCount;
            gun.In(Finish.Lens, 0x0c1822).Ball(new(0, y, z), new Vector3(radius, radius, 4), 20);
            // The tint is nil at the centre's height and above, and full at the lower rim.
            // Positions are divided by Millimetre to bring them back to the units of y and radius.
            // The sign of facing picks the colour.
            return gun.Paint((vertex, glass) => glass.Blend(
                Color.Hex(facing > 0 ? 0x8a5cb8u : 0x3f93a8u),
                Maths.Smooth(0, radius, y - vertex.Position.Y / GunModel.Millimetre)), first);
        }

        // Starts at 10, inside the housing of radius 16.5, so no gap shows at its foot.
        private MeshBuilder Turret() => gun
            .Anodised.Turned(0, 10, 10, 21, 10).Knurled(0, 21, 11.5f, 29, 11.5f, 30.5f, 10)
            .In(Finish.Matt, 0xcfcab9).Turned(0, 19, 10.2f, 19.8f, 10.2f);

        // The post between ring and base runs from seat - 3 to y - 11, sunk into both: with y at
        // 50 and seat at 20 it is 22 tall, centred on 28. It needs y to be more than seat + 8.
        private MeshBuilder ScopeRing(float y, float z, float seat) => gun
            .Blued.Turned(y, z - 8, 13, z - 7, 15.5f, z + 7, 15.5f, z + 8, 13)
            .Box(new(0, y, z), new(40, 7, 14), 1.5f)
            .Box(new(0, (seat + y - 14) / 2, z), new(17, y - seat - 8, 15), 1.5f)
            .Box(new(0, seat + 2, z), new(25, 8, 20), 2)
            .Screws(12.5f, seat + 2, z)
            .BothSides(() => gun.Polished.Rod(new(17.4f, y, z), new(17.4f, y + 4.6f, z), 1.9f, sides: 6));
    }
}
