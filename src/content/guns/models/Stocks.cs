/*
 * Shapes the parts of a gun that are held, again as chained MeshBuilder calls. Carved takes groups
 * of four numbers, which are z, top, bottom and half width, ordered from back to front.
 * SportingStock and ButtStock both begin with the sections in Butt, add their own front and finish
 * with ButtFittings.
 */
namespace Tallgrass.Content;

/// <summary>Butts, grips and fore-ends. Their wrists and pistol grips all fit the same two poses of the hand.</summary>
internal static class Stocks
{
    /// <summary>
    /// The last section is at z -56, so whatever is appended must start forward of that.
    /// </summary>
    private static readonly float[] Butt =
    [
        -340, -24, -150, 19, -290, -21, -140, 21, -210, -15, -116, 20, -150, -14, -97, 17, -128, -23, -93, 16,
        -110, -31, -104, 16, -92, -30, -110, 17, -74, -25, -94, 17, -56, -17, -66, 17,
    ];

    extension(MeshBuilder gun)
    {
        /// <summary>One piece from the butt to the tip of the fore-end.</summary>
        public MeshBuilder SportingStock(float tip, float belly = -40)
        {
            // The tip must lie beyond 270 to keep the sections in order. The cap below begins with
            // the same section that ends the wood, at tip - 28, so the two meet without a step.
            gun.Painted.Carved(
            [
                .. Butt, -30, -8, -47, 19, 10, -2, -41, 22, 100, 0, belly - 2, 23, 200, 0, belly, 22,
                tip - 70, -1, belly + 6, 20, tip - 28, -1, belly + 9, 18.5f,
            ]);
            gun.In(Finish.Steel, 0x2a1d17).Carved(tip - 28, -1, belly + 9, 18.5f, tip - 8, -2, belly + 14, 16, tip, -5, -18, 10);
            return gun.ButtFittings().Swivel(belly + 6, tip - 62).Screws(22.6f, -22, 150, 4).Screws(21.6f, -22, 22, 4);
        }

        /// <summary>A butt that ends at the back of a flat receiver.</summary>
        public MeshBuilder ButtStock() => gun.Painted.Carved([.. Butt, -38, -6, -49, 17, -20, 3, -42, 17]).ButtFittings();

        // The grip wears whichever finish the caller named last, and only its base plate sets its
        // own.
        public MeshBuilder PistolGrip()
        {
            gun.Plate(31, 9, -66, -30, -14, -36, -22, -72, -33, -92, -48, -152, -98, -141, -72, -72, -70, -54, -84, -44);
            return gun.Anodised.Plate(33, 2, -46, -148, -48, -156, -100, -145, -98, -137);
        }

        // Works backwards from z: a pale spacer 3 thick, then rubber reaching to z - 24.
        public MeshBuilder RecoilPad(float z, float top, float bottom)
        {
            gun.In(Finish.Matt, 0xd8cdb4).Carved(z - 3, top, bottom, 19, z, top, bottom, 19);
            return gun.Rubber.Carved(z - 24, top - 5, bottom + 3, 15, z - 19, top, bottom - 2, 19, z - 3, top, bottom, 19);
        }

        /// <summary>A raised rest for the cheek, on two posts.</summary>
        public MeshBuilder CheekRest(float y) => gun
            .Rubber.Plate(40, 9, -285, y, -160, y, -148, y - 24, -290, y - 24)
            .Polished.Rod(new(0, y - 50, -255), new(0, y - 10, -255), 5).Rod(new(0, y - 50, -185), new(0, y - 10, -185), 5);

        public MeshBuilder Swivel(float y, float z)
        {
            gun.Blued.Rod(new(0, y + 4, z), new(0, y - 7, z), 3.5f);
            using (gun.At(new(0, y - 13, z - 3), Quaternion.Euler(-65, 0, 70), new(0.7f, 1, 1.3f)))
                return gun.Hoop(10, 1.6f, 12, 4);
        }

        // The pad's -340, -24 and -150 repeat the first section of Butt, so a change to one must
        // be made to both.
        private MeshBuilder ButtFittings() => gun
            .RecoilPad(-340, -24, -150).Swivel(-134, -270)
            .Blued.Ball(new(0, -105, -97), new Vector3(14, 7, 20));
    }
}
