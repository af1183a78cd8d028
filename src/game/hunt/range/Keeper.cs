namespace Tallgrass.Hunt;

/// <summary>
/// Looks after the <see cref="Enemy2"/> on its object: it tells it of the player and of shots, and gets it up again.
/// </summary>
public sealed class Keeper : Component
{
    /// <summary>Seconds from a shot to the panic, which let the bullet arrive first.</summary>
    private const float Reaction = 0.45f;

    /// <summary>Seconds that it lies.</summary>
    public float delay = 8;

    /// <summary>Heard when it breaks into a run.</summary>
    public Sound? cry;

    private float downFor;
    private bool wasRunning;

    private Enemy2 Charge => field ??= Require<Enemy2>();

    protected override void OnEnable() => GlobalEvents.onShoot += Startle;

    protected override void OnDisable() => GlobalEvents.onShoot -= Startle;

    protected override void OnStart() => Charge.FindPlayer(Scene.Require<FPSController>().Object);

    protected override void OnFrame()
    {
        downFor = Charge.hp > 0 ? 0 : downFor + Time.Delta;
        if (downFor > delay)
        {
            Charge.Resurrection();
            Charge.timethink = 0;
        }

        // Left to itself, one that has arrived would run on the spot until its time is up.
        if (Charge.targetPosition.XZ.DistanceTo(Transform.Position.XZ) < 0.5f)
            Charge.timethink = 0;

        bool running = Charge.currentAnimation == Charge.runAnimName;
        if (running && !wasRunning && cry != null)
            Audio.PlayAt(cry, Transform.Position, near: 10);
        wasRunning = running;
    }

    private void Startle(GunBehaviour gun, Vector3 from)
    {
        if (from.DistanceTo(Transform.Position) < gun.GetShootSoundDistance())
            After(Reaction, Charge.Shoot);
    }
}
