/*
 * Supplies the hardware and interior pieces that designs add to a mesh, nearly all of them made of
 * rounded bars and boxes. Pipe is the base for many others: Arch, BullBar, Winch, Steps and
 * TailGear bend their bars with it. Methods return the mesh for chaining and most set finishes
 * that stay set afterwards; Pipe, Arch and Bumper use whatever is current. Cockpit relies on
 * DriverFigure.Hands, and SpareWheel on the wheel meshes of RunningGear.
 */
namespace Tallgrass.Content;

/// <summary>What is bolted to a car.</summary>
internal static class Fittings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A bent bar through some points, with its corners rounded.</summary>
        public MeshBuilder Pipe(float radius, params Vector3[] corners)
        {
            // The slice starts at the second corner, so corners[i] is the one before and corners[i
            // + 2] the one after. Each bend becomes three points; with just two corners there are
            // none and the bar is straight.
            var bends = corners[1..^1].SelectMany((corner, i) =>
            {
                // The cut is 40% of the leg, so cuts from both its ends can't meet, and at most
                // four radii. For a radius of 0.03 that is 0.12 on a leg of 1, but 0.04 on a leg
                // of 0.1.
                var back = ((corners[i] - corner) * 0.4f).AtMost(radius * 4);
                var on = ((corners[i + 2] - corner) * 0.4f).AtMost(radius * 4);
                // A quarter of the sum lies halfway between the corner and the middle of the cut,
                // which rounds the bend instead of slicing it off.
                return new[] { corner + back, corner + (back + on) / 4, corner + on };
            });
            return mesh.Tube([corners[0], .. bends, corners[^1]], _ => radius, 6);
        }

        /// <summary>An upside-down U across the vehicle, given by its right-hand foot and corner.</summary>
        public MeshBuilder Arch(float radius, Vector3 foot, Vector3 corner) =>
            mesh.Pipe(radius, foot, corner, corner with { X = -corner.X }, foot with { X = -foot.X });

        /// <summary>In the present finish, wrapping round the end of the car that z is at.</summary>
        public MeshBuilder Bumper(float halfWidth, float y, float z, float height)
        {
            // Points to the middle of the car: -1 at the nose, where z is positive, and 1 at the
            // tail. At z = 0 the bar would not wrap at all.
            float back = -MathF.Sign(z);
            // The right half runs outwards and then 0.3 along the flank. The left is its mirror in
            // reverse order, so that the sweep is one unbroken line from end to end.
            Vector3[] right = [new(halfWidth - 0.25f, y, z), new(halfWidth - 0.06f, y, z + back * 0.05f),
                new(halfWidth, y, z + back * 0.18f), new(halfWidth, y, z + back * 0.3f)];
            return mesh.Sweep([.. right.Reverse().Select(point => point with { X = -point.X }), .. right],
                _ => Outlines.Rectangle(0.11f, height, 0.035f, 2));
        }

        public MeshBuilder Grille(Vector3 centre, float width, float height, int rows, int columns, Color bars)
        {
            mesh.Matt(Finishes.Underside).Box(centre, new(width, height, 0.03f));
            var outline =
                Outlines.Rectangle(width, height, 0.05f, 2).Select(point => centre + new Vector3(point, 0.02f)).ToArray();
            mesh.Gleaming(bars).Tube([.. outline, outline[0]], _ => 0.018f, 5);
            // Dividing by one more than the count spaces bars evenly and keeps them off the rim: 4
            // rows fall at 0.2, 0.4, 0.6 and 0.8 of the height. A count of 0 adds none.
            for (int row = 1; row <= rows; row++)
                mesh.Box(centre + new Vector3(0, height * (row / (rows + 1f) - 0.5f), 0.02f), new(width, 0.018f, 0.025f));
            for (int column = 1; column <= columns; column++)
                mesh.Box(centre + new Vector3(width * (column / (columns + 1f) - 0.5f), 0, 0.022f), new(0.016f, height, 0.03f));
            return mesh;
        }

        public MeshBuilder BullBar(float halfWidth, float low, float high, float z)
        {
            mesh.Enamel(Finishes.Trim).Arch(0.032f, new(halfWidth * 0.45f, low, z), new(halfWidth * 0.42f, high, z + 0.04f));
            // The cross bar meets the hoop 45% of the way up, so its half width of 0.44 lies
            // between the hoop's 0.45 at the foot and 0.42 at the top.
            float middle = Maths.Lerp(low, high, 0.45f);
            mesh.Rod(new(-halfWidth * 0.44f, middle, z + 0.02f), new(halfWidth * 0.44f, middle, z + 0.02f), 0.022f, sides: 6);
            return mesh.BothSides(() => mesh.Pipe(0.024f, new(halfWidth * 0.42f, high - 0.07f, z + 0.03f),
                new(halfWidth, high - 0.09f, z - 0.07f), new(halfWidth, low, z - 0.07f)));
        }

        // The housings reach in to 0.14 and the drum out to 0.15, so its ends are buried. The red
        // line is outside BothSides because there is only one.
        public MeshBuilder Winch(Vector3 centre) => mesh
            .Gleaming(Finishes.Steel).Rod(centre - Vector3.Right * 0.15f, centre + Vector3.Right * 0.15f, 0.06f)
            .BothSides(() => mesh.Matt(Finishes.Trim).Box(centre + Vector3.Right * 0.2f, new(0.12f, 0.16f, 0.16f), 0.025f))
            .Enamel(Finishes.TailRed).Pipe(0.012f, centre + new Vector3(0, 0, 0.06f),
                centre + new Vector3(0, -0.14f, 0.12f), centre + new Vector3(0.05f, -0.1f, 0.13f));

        public MeshBuilder NumberPlate(Vector3 centre)
        {
            mesh.Enamel(Color.Hex(0xe8dfb8)).Box(centre, new(0.38f, 0.11f, 0.015f), 0.005f).Matt(Finishes.Trim);
            // The wider step from -0.09 to -0.01 splits the marks into groups of two and four.
            // They are deeper than the plate, so they show on either face and it can be hung at
            // both ends of a vehicle.
            foreach (float x in (float[])[-0.14f, -0.09f, -0.01f, 0.04f, 0.09f, 0.14f])
                mesh.Box(centre + Vector3.Right * x, new(0.028f, 0.06f, 0.02f));
            return mesh;
        }

        /// <summary>A railed tray on legs, given by its right-hand corners.</summary>
        public MeshBuilder RoofRack(float halfWidth, float y, float rear, float front)
        {
            mesh.Enamel(Finishes.Trim);
            foreach (float level in (float[])[y, y + 0.14f])
            {
                var rail = Outlines.Rectangle(halfWidth * 2, front - rear, 0.12f, 2)
                    .Select(p => new Vector3(p.X, level, p.Y + (front + rear) / 2)).ToArray();
                mesh.Tube([.. rail, rail[0]], _ => 0.018f, 5);
            }
            // Five slats, the outer two 0.14 in from the ends to clear the rounded corners. The
            // legs at each slat go on up to the top rail and so tie both rails together.
            for (int i = 0; i < 5; i++)
            {
                float z = Maths.Lerp(rear + 0.14f, front - 0.14f, i / 4f);
                mesh.Box(new(0, y, z), new(halfWidth * 2, 0.02f, 0.06f));
                mesh.BothSides(() =>
                    mesh.Rod(new(halfWidth + 0.02f, y - 0.16f, z), new(halfWidth, y + 0.14f, z), 0.014f, sides: 5));
            }
            return mesh;
        }

        // The inner two points are 0.08 in from the ends and 0.06 lower, so front must exceed rear
        // by more than 0.16 for the bar to run straight on.
        public MeshBuilder Steps(Shell shell, float rear, float front) =>
            mesh.Gleaming(Finishes.Steel).BothSides(() => mesh.Pipe(0.032f,
            shell.Flank(rear, shell.Sill + 0.02f, -0.15f), shell.Flank(rear + 0.08f, shell.Sill - 0.04f, 0.14f),
            shell.Flank(front - 0.08f, shell.Sill - 0.04f, 0.14f), shell.Flank(front, shell.Sill + 0.02f, -0.15f)));

        /// <summary>A seat or a bench, from the middle of its cushion.</summary>
        public MeshBuilder Seat(Vector3 at, float width, Color cloth)
        {
            var recline = Quaternion.Euler(-12, 0, 0);
            mesh.Matt(cloth).Box(at, new(width, 0.16f, 0.48f), 0.06f)
                .Box(at + new Vector3(0, 0.3f, -0.27f), new(width, 0.54f, 0.13f), 0.055f, recline);
            // Anything wider than 0.8 is a bench with two headrests: at 1.2 they sit at -0.36 and
            // 0.36. They share the backrest's recline to stay in line with it.
            foreach (float x in width > 0.8f ? [-0.3f * width, 0.3f * width] : (float[])[0])
                mesh.Matt(cloth * 0.8f).Box(at + new Vector3(x, 0.64f, -0.33f), new(0.24f, 0.15f, 0.1f), 0.04f, recline);
            return mesh;
        }

        /// <summary>Dashboard, dials, steering wheel and both front seats.</summary>
        public MeshBuilder Cockpit(Shell shell, Vector3 driver, Color cloth)
        {
            // Mirroring gives the passenger's seat, so driver.X must not be 0. The wheel and dials
            // below are left out of it and stay on the driver's side.
            mesh.BothSides(() => mesh.Seat(driver, 0.5f, cloth));
            mesh.Matt(Finishes.Trim)
                .Box(new(0, shell.Belt - 0.07f, shell.Scuttle - 0.16f), new(shell.HalfWidth * 2 - 0.24f, 0.22f, 0.28f), 0.06f);
            var wheel = driver + DriverFigure.Hands;
            mesh.Matt(Finishes.Rubber).Rod(wheel, wheel + new Vector3(0, -0.16f, 0.3f), 0.03f, sides: 6);
            using (mesh.At(wheel, Quaternion.Euler(-62, 0, 0)))
                mesh.Hoop(0.17f, 0.017f, 14, 5).Box(default, new(0.33f, 0.02f, 0.05f));
            foreach (float x in (float[])[-0.08f, 0.08f, 0.36f])
            {
                // The dashboard's rear face is at Scuttle - 0.3. The dials run from 0.29 to 0.308
                // behind the scuttle, so they stand 0.008 out of it.
                var dial = new Vector3(driver.X + x, shell.Belt - 0.05f, shell.Scuttle - 0.29f);
                mesh.Gleaming(Finishes.Lens).Rod(dial, dial - new Vector3(0, 0, 0.018f), 0.045f);
            }
            return mesh;
        }

        /// <summary>Lying flat, or with a pitch of 90 hung on the tail.</summary>
        public MeshBuilder SpareWheel(RunningGear gear, Vector3 hub, float pitch)
        {
            // A little under full size, at 0.92. The coarse wheel goes into a coarse mesh, so the
            // spare doesn't bring fine detail back into the distant body.
            using (mesh.At(hub, Quaternion.Euler(-pitch, 0, 90), new(0.92f)))
                return mesh.With(Color.White, 0).Add(gear.Wheel[mesh.IsCoarse ? 1 : 0].Mesh);
        }

        /// <summary>The tow ball and its arm, the exhaust and the mudflaps.</summary>
        public MeshBuilder TailGear(CarDesign car)
        {
            var (shell, ball) = (car.Shell, car.Hitch);
            // The arm's last corner is the ball's own centre, so it follows wherever the car has
            // its hitch.
            mesh.Matt(Finishes.Trim).Pipe(0.03f, new(0, shell.Sill + 0.14f, car.Tail + 0.2f),
                ball + new Vector3(0, -0.1f, 0.16f), ball - Vector3.Up * 0.1f, ball);
            mesh.Gleaming(Finishes.Chrome).Ball(ball, 0.04f, 8);
            mesh.Gleaming(Finishes.Steel).Rod(new(0.5f, shell.Sill + 0.02f, car.Tail + 0.6f),
                new(0.5f, shell.Sill - 0.02f, car.Tail - 0.06f), 0.035f, sides: 8);
            var gear = shell.Gear;
            // The flaps hang 0.15 behind the tyres of the last axle: with an axle at -1.1 and a
            // radius of 0.43, at Z -1.68.
            return mesh.Matt(Finishes.Rubber).BothSides(() =>
                mesh.Box(new(gear.Track, shell.Sill - 0.06f, gear.Axles[^1] - gear.Radius - 0.15f),
                    new(gear.Width + 0.04f, 0.3f, 0.015f)));
        }
    }
}
