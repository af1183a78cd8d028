/*
 * Derives each moment of handling from a stance and a progress, keeping no state between calls.
 * Cycling and Reloading pick the move that suits the gun's mechanism; the private moves time their
 * steps with Held and return a changed copy. Tilted moves only the gun, and the parts and hands
 * are posed relative to it, so they follow without being moved themselves.
 */
using static Tallgrass.Content.Stance;

namespace Tallgrass.Content;

/// <summary>How the hunter breathes, takes a kick, works an action and reloads. Progress runs from 0 to 1.</summary>
internal static class GunMoves
{
    /// <summary>How far into working an action the casing comes out.</summary>
    public const float Ejection = 0.54f;

    /// <summary>
    /// Lies 2 mm above the front end of the lever's strap, which starts at z = 60, y = -42. Swung
    /// keeps this point still.
    /// </summary>
    private static readonly Vector3 LeverPivot = new(0, -40, 60);

    /// <summary>From the gun to the pouch on the hunter's belt, which is out of sight.</summary>
    private static readonly Vector3 ToPouch = new(20, -300, -110);

    extension(Stance stance)
    {
        /// <summary>The hold eases and tightens with each breath, down to the fingers.</summary>
        public Stance Breathing(float progress) => stance
            .Tilted(new(0, 1.6f, 0), new(-0.25f, 0, 0), MathF.Sin(progress * MathF.Tau))
            .Tilted(new(0.7f, 0, 0.8f), new(0, 0.1f, 0.3f), MathF.Cos(progress * MathF.Tau)) with
        {
            RightOpen = 2 - 2 * MathF.Cos(progress * MathF.Tau),
            LeftOpen = 4 - 4 * MathF.Cos(progress * MathF.Tau + 1),
        };

        /// <param name="shove">How many millimetres the gun comes back.</param>
        public Stance Kicked(float seconds, float shove)
        {
            // Jolt peaks at 1 when its argument is 1, so the straight push peaks at 0.03 s and the
            // slower climb at 0.055 s. A shove of 10 gives 10 mm back, then 1.1 degrees of muzzle
            // rise.
            var kicked = stance
                .Tilted(new(0, 0, -1), default, shove * Jolt(seconds / 0.03f))
                .Tilted(new(0, 0.12f, 0), new(-0.11f, 0.01f, -0.04f), shove * Jolt(seconds / 0.055f));
            // Only a self-loader's action is driven by the kick. For the others, the pose already
            // set by Cycling must survive.
            return stance.Model.Mechanism == Mechanism.SelfLoading
                ? kicked with { Action = Moved(new(0, 0, -48 * Jolt(seconds / 0.02f))) }
                : kicked;
        }

        /// <summary>One round of automatic fire, straight back so that the sight stays true.</summary>
        public Stance Rattling(float progress, float shove)
        {
            // Zero at both ends, so the loop joins without a jump, with its peak a quarter of the
            // way through.
            float back = Held(progress, 0, 0.25f, 0.25f, 1);
            return stance.Tilted(new(0, 0, -shove), new(0, 0, 0.8f), back) with { Action = Moved(new(0, 0, -48 * back)) };
        }

        // A self-loader comes back unchanged, because Kicked moves its slide.
        public Stance Cycling(float progress) => stance.Model.Mechanism switch
        {
            Mechanism.Bolt => stance.WorkingBolt(progress),
            Mechanism.Lever => stance.WorkingLever(progress),
            Mechanism.Pump => stance.Pumping(progress),
            _ => stance,
        };

        public Stance Reloading(float progress)
        {
            var shown = stance.Tilted(new(-15, 62, 30), new(-13, -19, -30), Held(progress, 0, 0.16f, 0.84f, 1));
            return stance.Model.HasTube ? shown.FeedingTube(progress) : shown.ChangingBox(progress);
        }

        // The steps nest: the hand is on the knob before the bolt lifts at 0.32, and the bolt is
        // fully lifted before it draws at 0.42. Closing reverses this, and the hand lets go from
        // 0.81.
        private Stance WorkingBolt(float t)
        {
            // At 0.54 both are 1, so the bolt is 72 mm back and turned 58 degrees. The knob is
            // found from that pose, and the hand is shifted by knob - fist, so it stays on the
            // knob throughout.
            float lift = Held(t, 0.32f, 0.42f, 0.72f, 0.8f), draw = Held(t, 0.42f, Ejection, 0.59f, 0.71f);
            var bolt = Moved(new(0, 0, -72 * draw), new(0, 0, 58 * lift));
            var knob = bolt.Position + bolt.Rotation * Metalwork.BoltKnob;
            var fist = stance.Model.Grip.Around(-10, 14, 12);
            var onKnob = Swung(fist, new(34 - stance.Model.Grip.Rake, -4, 14 * lift - 5), knob - fist);
            float toKnob = Held(t, 0.16f, 0.32f, 0.81f, 0.96f);
            return stance
                .Tilted(new(-6, 8, 45), new(-4, -2, 16), Held(t, 0.14f, 0.36f, 0.78f, 1))
                .Tilted(new(0, -3, -10), new(-1, 1.5f, 0), draw) with
            {
                Action = bolt,
                RightHand = stance.RightHand.Blend(onKnob, toKnob),
                RightOpen = 30 * MathF.Sin(toKnob * MathF.PI) + 8 * toKnob,
            };
        }

        // The right hand takes the very pose of the lever. That works because its pose at rest is
        // zero, so both swing about one pivot.
        private Stance WorkingLever(float t)
        {
            float open = Held(t, 0.3f, Ejection, 0.58f, 0.8f);
            var lever = Swung(LeverPivot, new(-36 * open, 0, 0));
            return stance
                .Tilted(new(0, 22, 20), new(-4, -3, -16), Held(t, 0.18f, 0.45f, 0.72f, 1))
                .Tilted(default, new(2.5f, 0, 0), open) with
            { Action = lever, RightHand = lever };
        }

        private Stance Pumping(float t)
        {
            // The left hand adds the same stroke to its support point, which keeps the palm on the
            // fore-end for all 82 mm.
            float draw = Held(t, 0.34f, Ejection, 0.58f, 0.76f);
            var stroke = new Vector3(0, 0, -82 * draw);
            return stance
                .Tilted(new(0, 8, 0), new(-4, -2, -9), Held(t, 0.2f, 0.45f, 0.72f, 1))
                .Tilted(new(0, 0, -14), new(-1.5f, 0, 0), draw) with
            { Action = Moved(stroke), LeftHand = Moved(stance.Model.Support + stroke) };
        }

        private Stance ChangingBox(float t)
        {
            // The box drops 50 mm before it has gone far towards the pouch, and is back in line by
            // 0.66 before it rises home by 0.74. The two short tilts are the tug at 0.25 and the
            // knock as it seats, at 0.745.
            float loose = Held(t, 0.2f, 0.28f, 0.68f, 0.74f), away = Held(t, 0.26f, 0.44f, 0.48f, 0.66f);
            var box = Swung(stance.Model.Well, new(-25 * away, 0, 0), Vector3.Down * 50 * loose + ToPouch * away);
            return stance.Carrying(box, t)
                .Tilted(new(0, -6, 0), new(1, 0, 2), Held(t, 0.2f, 0.25f, 0.25f, 0.36f))
                .Tilted(new(2, 9, 0), new(-2, 0, -3), Held(t, 0.72f, 0.745f, 0.745f, 0.84f));
        }

        /// <summary>Three shells, each fetched from the pouch and thumbed forward.</summary>
        private Stance FeedingTube(float t)
        {
            // Each shell takes 0.23 of the clip: at 0.255 the first is half done. Both offsets are
            // zero at the start and end of a shell, so the wrap from 1 to 0 doesn't show.
            float shell = Maths.Progress(0.14f, 0.83f, t) * 3 % 1;
            float loose = Held(shell, 0, 0.15f, 0.7f, 0.9f), away = Held(shell, 0.05f, 0.35f, 0.35f, 0.7f);
            var round = Moved(new Vector3(0, -24, -30) * loose + ToPouch * 0.7f * away);
            return stance.Carrying(round, t).Tilted(new(0, 3, 6), new(-1, 0, 0), Held(shell, 0.76f, 0.88f, 0.88f, 1));
        }

        private Stance Carrying(Pose magazine, float t)
        {
            // The palm is the well point carried along by the magazine. Halfway through the reach
            // the hand dips 45 mm and opens 35 degrees; both fade to nothing at either end.
            var palm = magazine with { Position = magazine.Position + magazine.Rotation * stance.Model.Well };
            float reach = Held(t, 0.03f, 0.18f, 0.8f, 0.96f);
            var hand = stance.LeftHand.Blend(palm, reach);
            var clear = Vector3.Down * 45 * MathF.Sin(reach * MathF.PI);
            return stance with
            {
                Magazine = magazine,
                LeftHand = hand with { Position = hand.Position + clear },
                LeftOpen = 35 * MathF.Sin(reach * MathF.PI),
            };
        }
    }

    /// <summary>Eases up to 1 between the first two moments, and back between the last two.</summary>
    private static float Held(float t, float start, float reached, float leave, float end) =>
        Maths.Smooth(start, reached, t) * Maths.Smooth(end, leave, t);

    /// <summary>Leaps to 1 at 1, then dies away.</summary>
    private static float Jolt(float t) => t * MathF.Exp(1 - t);
}
