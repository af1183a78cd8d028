using Jitter2;

namespace Tallgrass.Engine;

/// <summary>One run's physics. We find the contacts ourselves; the library solves them together with the joints.</summary>
internal sealed class Simulation
{
    private static readonly PerRun<Simulation> Instance = new(() => new());

    private readonly List<RigidMover> rigid = [];
    private readonly List<GroundMover> grounded = [];
    private readonly List<ShapeCollider> triggers = [];
    private readonly Touches touches;
    private World? solver;
    private ContactFinder? contacts;

    private Simulation() => touches = new(Space);

    public static Simulation Current => Instance.Value;

    public CollisionSpace Space { get; } = new();

    /// <summary>Made for the first rigid body: menus do without.</summary>
    public World Solver => solver ??= MakeSolver();

    public void Add(Mover mover)
    {
        if (mover is RigidMover body)
            rigid.Add(body);
        else
            grounded.Add((GroundMover)mover);
    }

    /// <summary>
    /// Puts rigid bodies so far from their last step but one to their last, unless code has put them elsewhere.
    /// </summary>
    public void Show(float fraction)
    {
        NoticeMoves();
        foreach (var mover in rigid)
            mover.Show(fraction);
    }

    public void Step()
    {
        NoticeMoves();
        foreach (var mover in rigid)
            mover.BeginStep();
        solver?.Step(Time.PhysicsStep, multiThread: false);
        foreach (var mover in rigid)
            mover.EndStep();

        Space.Survey(triggers);
        contacts?.Report();
        foreach (var trigger in triggers)
            touches.Report(trigger);
    }

    /// <summary>Puts walkers back on the ground after the frame's code has moved them.</summary>
    public void Settle()
    {
        // One pass over the crowd: each walker is looked at once a frame.
        int kept = 0;
        for (int i = 0; i < grounded.Count; i++)
        {
            if (grounded[i].IsRetired)
                continue;
            grounded[i].Settle(Space, Time.Delta);
            grounded[kept++] = grounded[i];
        }
        grounded.RemoveRange(kept, grounded.Count - kept);
    }

    public void End() => solver?.Dispose();

    private void NoticeMoves()
    {
        rigid.RemoveAll(static mover => mover.IsRetired);
        foreach (var mover in rigid)
            mover.NoticeMoves();
    }

    private World MakeSolver()
    {
        var world = new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, SolverIterations = (10, 4) };
        var finder = contacts = new(Space, world);
        world.PreStep += _ =>
        {
            foreach (var mover in rigid)
            {
                if (!mover.Body.isKinematic)
                    finder.Find(mover);
            }
        };
        return world;
    }
}
