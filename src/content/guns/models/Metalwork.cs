/*
 * Adds the metal parts of a gun to a MeshBuilder and hands the builder back, so that calls can be
 * strung into one chain. Lengths are in millimetres, with z running towards the muzzle, y up and x
 * to the right. Turned takes the height of its axis and then pairs of z and radius, while Plate
 * and Strap take pairs of z and y. A finish such as Blued or Hollow holds for the shapes after it
 * until another is named, so the order within a chain matters.
 */
namespace Tallgrass.Content;

/// <summary>Barrels, actions, triggers and magazines.</summary>
internal static class Metalwork
{
    /// <summary>The knob of a closed bolt.</summary>
    public static readonly Vector3 BoltKnob = new(48, -20, -12);

    extension(MeshBuilder gun)
    {
        // The breech radius holds for the first 45, then most of the taper is spent by from + 110:
        // with a breech of 14 and a tip of 9 the radius there is 11.25. The muzzle must lie beyond
        // from + 111.5, or the profile would double back on itself. The dark disc of the bore
        // stands 0.3 ahead of the muzzle so that the end face does not cover it.
        public MeshBuilder Barrel(float from, float muzzle, float breech, float tip, float bore = 4) => gun
            .Blued.Turned(0, from, breech, from + 45, breech, from + 110, float.Lerp(breech, tip, 0.55f), muzzle - 1.5f, tip,
                muzzle, tip - 1.5f)
            .Hollow.Turned(0, muzzle - 1, bore, muzzle + 0.3f, bore);

        // The bore is drawn again at muzzle + 1.4, since the brake ends at muzzle + 1 and would
        // bury the one that Barrel leaves at muzzle + 0.3.
        public MeshBuilder MuzzleBrake(float muzzle, float radius) => gun
            .Anodised.Turned(0, muzzle - 66, radius - 4, muzzle - 60, radius, muzzle - 3, radius, muzzle + 1, radius - 3)
            .Vents(radius, 0, muzzle - 46, 16, 3, radius * 0.8f)
            .Turned(0, muzzle, 4.5f, muzzle + 1.4f, 4.5f);

        /// <summary>The tube that a bolt runs in.</summary>
        public MeshBuilder RoundReceiver(float radius) => gun
            .Trim.Turned(0, -18, radius - 4, -12, radius, 168, radius, 176, radius - 3)
            .Plate(14, 2, -56, -20, -52, -13, -10, -2, -10, -20)
            .In(Finish.Trim, 0xffffff).Turned(0, 128, radius, 129, radius + 1, 166, radius + 1, 167, radius)
            .Hollow.Box(new(1.2f - radius, 6, 74), new(1.2f, 1, 76))
            .Blued.Box(new(-radius, 4, 8), new(5, 7, 26), 1.5f)
            .Port(radius - 3, 7, 78);

        /// <summary>A sunken panel on each side of a flat receiver, with a maker's badge.</summary>
        public MeshBuilder SidePanel(float halfWidth, float y, float from, float to)
        {
            // Moves the origin to the middle of the panel until the block ends, so the outlines
            // below are centred on zero.
            using (gun.At(new(0, y, (from + to) / 2)))
            {
                // The three layers show because their thickness grows: for a half width of 15 they
                // are 30.3, 30.6 and 31.4 thick, which puts them 0.15, 0.3 and 0.7 proud of the
                // receiver. The second is 2.4 smaller both ways, leaving a dark border of 1.2.
                gun.In(Finish.Trim, 0x606060).Slab(Outlines.Rectangle(to - from, 20, 9), halfWidth * 2 + 0.3f);
                gun.In(Finish.Trim, 0xb8b8b8).Slab(Outlines.Rectangle(to - from - 2.4f, 17.6f, 8), halfWidth * 2 + 0.6f);
                return gun.Brass.Slab(Outlines.Of(-16, 0, 0, 5, 16, 0, 0, -5), halfWidth * 2 + 1.4f);
            }
        }

        /// <summary>A ribbed slide under the thumb, pushed forward off its red dot.</summary>
        public MeshBuilder Safety(float y, float z, float slope)
        {
            using (gun.At(new(0, y, z), Quaternion.Euler(-slope, 0, 0)))
            {
                gun.Hollow.Box(new(0, 0, -2), new(10, 1, 26), 0.4f).In(Finish.Matt, 0xc8352a).Ball(new(0, 0.3f, -10), 1.7f, 8);
                // The ribs sit at z -3, 0.5, 4 and 7.5 and grow from 2 to 3.5 tall, well forward
                // of the dot at -10.
                for (int rib = 0; rib < 4; rib++)
                    gun.Polished.Box(new(0, 1, rib * 3.5f - 3), new(8, 2 + rib * 0.5f, 2.4f), 0.6f);
            }
            return gun;
        }

        /// <summary>Fine grooves along the top, against glare.</summary>
        public MeshBuilder Grooves(float y, float from, float to)
        {
            for (int x = -6; x <= 6; x += 3)
                gun.In(Finish.Matt, 0x17181a).Box(new(x, y, (from + to) / 2), new(1.1f, 0.5f, to - from));
            return gun;
        }

        /// <summary>The opening on the right that casings leave by, with the bolt shining in it.</summary>
        public MeshBuilder Port(float x, float y, float z) => gun
            .Hollow.Box(new(x - 1.5f, y, z), new(6, 15, 70), 2)
            .Polished.Rod(new(x - 2.5f, y, z - 32), new(x - 2.5f, y, z + 30), 5.2f);

        // The handle's curve ends at BoltKnob, where the ball is also centred, so moving that one
        // point keeps them joined. The red tip starts 0.4 behind the polished pin, or it would be
        // hidden inside it.
        public MeshBuilder Bolt() => gun
            .Polished.Turned(0, -24, 9, 110, 9)
            .Tube(Outlines.Spline([new(6, 0, -8), new(26, -2, -9), new(39, -11, -11), BoltKnob], 3), t => 4.4f - t * 1.4f)
            .Blued.Ball(BoltKnob, 9, 14)
            .Turned(0, -34, 13.2f, -22, 13.2f, -19, 10).Knurled(0, -52, 8, -49, 10.5f, -34, 12)
            .Plate(4, 1, -46, 8, -44, 17, -36, 18, -26, 10)
            .Polished.Turned(0, -59, 3, -58, 4.2f, -50, 4.2f)
            .In(Finish.Matt, 0x9c2a20).Turned(0, -59.4f, 1.8f, -58, 1.8f);

        /// <summary>The handle of an action that works itself.</summary>
        public MeshBuilder Slide(float x) => gun.Blued.Rod(new(x - 4, 5, 100), new(x + 13, 5, 102), 3, 4.5f);

        // The guard is twice as wide as the trigger and passes about 7 below its tip.
        public MeshBuilder Trigger() => gun
            .Brass.Strap(6, 3.5f, 2, -38, -2, -50, 0, -59, 7, -65)
            .Trim.Strap(12, 3, -26, -42, -24, -62, -8, -73, 18, -72, 33, -58, 38, -38);

        /// <param name="sweep">How far forward its foot curves.</param>
        public MeshBuilder BoxMagazine(float back, float length, float foot, float sweep = 0)
        {
            // A sweep of 20 with the foot at -90 puts middle at -60 and lift at 9, so the front
            // corner of the foot ends at -81. The sides move forward by only a quarter of the
            // sweep at the middle and all of it at the foot, which bends them. A sweep of zero
            // gives a straight box.
            float front = back + length, middle = (foot - 30) / 2, lift = sweep * 0.45f;
            gun.Anodised.Plate(24, 2, back, -14, front, -14, front + sweep * 0.25f, middle + lift / 2, front + sweep, foot + lift,
                back + sweep, foot, back + sweep * 0.25f, middle);
            gun.Rubber.Beam(new(0, foot, back + sweep - 3), new(0, foot + lift, front + sweep + 3), 28, 7, 2);
            foreach (float along in (float[])[0.25f, 0.5f, 0.75f])
            {
                // The ribs take their share of the lift by their place between back and front, so
                // they follow the bend and stop 6 above the foot.
                float z = back + length * along;
                gun.Blued.Strap(26, 4, z, -30, z + sweep * 0.25f, middle + lift * along / 2, z + sweep * 0.92f,
                    foot + lift * along + 6);
            }
            // The top round is measured back from the front, so length must be over 28 for its
            // case to have any length.
            return gun.Brass.Turned(-12, back + 4, 5, front - 24, 4.8f, front - 20, 3.4f, front - 12, 3.2f, front - 3, 0.6f);
        }

        /// <summary>One round, lying in the tube under the barrel.</summary>
        public MeshBuilder Shell(float radius, uint rgb) => gun
            .Brass.Turned(-26, 70, radius + 1, 72, radius + 1, 72, radius, 84, radius)
            .In(Finish.Steel, rgb).Turned(-26, 84, radius, 130, radius, 133, radius - 3);

        /// <summary>Folded forward under the barrel.</summary>
        public MeshBuilder Bipod(float y, float z) => gun
            .Anodised.Box(new(0, y, z), new(42, 18, 26), 4).Screws(21, y, z, 5)
            .BothSides(() => gun
                .Anodised.Rod(new(16, y - 3, z), new(20, y - 6, z + 110), 6.5f)
                .Polished.Rod(new(20, y - 6, z + 110), new(22, y - 7, z + 165), 4)
                .Rubber.Rod(new(22, y - 7, z + 160), new(23, y - 8, z + 184), 7, 8.5f));
    }
}
