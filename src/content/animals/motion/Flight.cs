using static Tallgrass.Content.Posture;

namespace Tallgrass.Content;

/// <summary>Makes a bird's clips.</summary>
/// <param name="wing">The right shoulder; the wrist is two bones on.</param>
public sealed class Flight(IReadOnlyList<Bone> bones, int wing, int tail, int head)
{
    private const int BeatsInBout = 4;

    /// <summary>How far a dead bird lies over on its side, in degrees.</summary>
    private const float Tip = 22;

    /// <summary>How far above the ground its upper wing may reach, as a share of the height of its body.</summary>
    private const float WingAboveBody = 1.2f;

    public Clip[] Clips(float beat, int sails, Mesh hull)
    {
        float raise = Raise(hull);
        return
        [
            Record(ClipNames.Flap, 1 / beat, loops: true, bones, 16, (pose, t) => Beat(pose, t, 1)),
            Record(ClipNames.Glide, (BeatsInBout + sails) / beat, loops: true, bones, (BeatsInBout + sails) * 10, (pose, t) =>
            {
                float beats = t * (BeatsInBout + sails);
                Beat(pose, beats, Pulse(beats, 0, 0.6f, BeatsInBout - 0.6f, BeatsInBout));
                pose.Turn(0, 0, 0, Wave(t) * 9);
            }),
            Record(ClipNames.Death, 2, loops: false, bones, 40, (pose, t) => Tumble(pose, t, hull, raise)),
        ];
    }

    /// <summary>The hand lags behind the arm, and folds back on the way up.</summary>
    private void Beat(Posture pose, float beats, float effort)
    {
        pose.Move(0, Vector3.Up * 0.025f * effort * Wave(beats, 0.55f));
        pose.TurnPair(wing, effort * 8 * Wave(beats, 0.25f), 0, 9 + effort * 40 * Wave(beats));
        pose.TurnPair(wing + 2, 0, effort * 13 * (1 + Wave(beats, 0.75f)), -9 + effort * 27 * Wave(beats, 0.18f));
        pose.Turn(tail, effort * 7 * Wave(beats, 0.4f));
    }

    /// <summary>
    /// The degrees by which the upper wing of a dead bird is raised off its back. A long wing is raised less, or its tip would
    /// stand up like a sail.
    /// </summary>
    private float Raise(Mesh hull)
    {
        int[] upper = [wing + 1, wing + 3];
        float raise = 20;
        for (; raise > -10; raise -= 2)
        {
            var pose = new Posture(bones);
            Tumble(pose, 1, hull, raise);
            float ground = pose.Lowest(hull), body = pose.Highest(hull, bone => bone < wing || bone > wing + 3);
            if (pose.Highest(hull, upper.Contains) - ground <= (body - ground) * WingAboveBody)
                break;
        }
        return raise;
    }

    /// <param name="raise">Degrees by which the upper wing is raised.</param>
    private void Tumble(Posture pose, float t, Mesh hull, float raise)
    {
        float spun = 1 - (1 - t) * (1 - t), flailing = Pulse(t, 0, 0.1f, 0.6f, 0.95f), limp = Maths.Smooth(0.5f, 1, t);
        // It comes to rest tipped onto one side, the wing beneath it flat on the ground and the other half open above.
        float flap = flailing * (40 + 22 * Wave(t * 6)), flick = flailing * 25 * Wave(t * 6, 0.2f);
        pose.Turn(0, flailing * 55, limp * 20, spun * 720 + limp * Tip);
        // Each wing is swept back first and then lowered, so that the lowering turns it about its own length.
        pose.Turn(wing, 0, limp * 45, flap);
        pose.Turn(wing, 0, 0, -limp * (Tip + 6));
        pose.Turn(wing + 1, 0, -limp * 25, -flap);
        pose.Turn(wing + 1, 0, 0, -limp * raise);
        pose.Turn(wing + 2, 0, 35 * spun + limp * 20, flick + limp * 10);
        pose.Turn(wing + 3, 0, -35 * spun, -flick - limp * 10);
        pose.Turn(head, limp * 22, limp * 35, limp * 50);
        pose.Turn(tail, -limp * 14);
        pose.ShutEyes(limp);
        pose.Move(0, Vector3.Down * limp * (pose.Lowest(hull) + 0.01f));
    }
}
