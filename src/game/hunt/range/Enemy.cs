namespace Tallgrass.Hunt;

/// <summary>A creature that runs for ever towards random points around the world's origin.</summary>
public sealed class Enemy : Component
{
    public const string RunClip = "Run";

    /// <summary>Where the clip player is.</summary>
    public Transform? Myself;

    /// <summary>In metres a second.</summary>
    public float Speed = 3;

    public Sound[] footstepSound = [];
    public Vector3 targetPosition;

    /// <summary>Frames until the next target.</summary>
    public int timethink;

    protected override void OnStart() => Run();

    protected override void OnFrame()
    {
        Run();
        if (timethink <= 0)
            (targetPosition, timethink) = (new(Rng.Range(-200, 200), 0, Rng.Range(-200, 200)), Rng.Range(100, 500));
        else
            timethink--;
        Steering.Head(Transform, ref targetPosition, Speed);
    }

    private void Run() => Myself?.Get<ClipPlayer>()?.CrossFade(RunClip, 0.3f);
}
