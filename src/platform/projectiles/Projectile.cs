namespace Tallgrass.Platform;

/// <summary>
/// Flies straight ahead frame by frame, so that it moves smoothly however slowly time runs, with the scene's
/// <see cref="ActionCamera"/> in tow. Disabled, it is only a load that something else carries to its <see cref="Strike"/>.
/// </summary>
public sealed class Projectile : Component
{
    private const float SpinDegreesASecond = 620;

    public int damage = 20;
    public int hitForce = 100;

    /// <summary>In metres a second.</summary>
    public float speed = 500;

    /// <summary>Metres after which it is spent.</summary>
    public float reach = 220;

    public LayerMask layers;

    /// <summary>For the target to create where it was struck.</summary>
    public Template? hitSound;

    /// <summary>Created on whatever is no target, facing out of it.</summary>
    public Template? missEffect;

    /// <summary>What turns about the line of flight, at a pace that the eye can follow however fast time runs.</summary>
    public Transform? spinning;

    private ActionCamera? camera;

    /// <summary>Metres behind it.</summary>
    public float Flown { get; private set; }

    /// <summary>Metres to whatever lies ahead now, or to the end of its reach.</summary>
    public float Remaining { get; private set; }

    public void Strike(RayHit hit)
    {
        var target = hit.Collider.Get<ProjectileTarget>();
        camera?.Land(hit.Point, target);
        if (target != null)
            target.OnHit(hit, this);
        else
            missEffect?.Create(hit.Point, Quaternion.Facing(hit.Normal));
    }

    protected override void OnEnable()
    {
        LookAhead(out _);
        camera = Scene.Find<ActionCamera>();
        camera?.Follow(this);
    }

    protected override void OnFrame()
    {
        bool blocked = LookAhead(out var hit);

        // The frame of the shot and the one after a pause run at full speed, which would rob the camera of a long stretch.
        float most = camera is { IsFilming: true } ? ActionCamera.PaceOf(this) * Time.RealDelta : speed * Time.Delta;
        float step = MathF.Min(MathF.Min(speed * Time.Delta, most), Remaining);
        Transform.Position += Transform.Forward * step;
        (Flown, Remaining) = (Flown + step, Remaining - step);
        spinning?.Rotate(new(0, 0, step > 0 ? SpinDegreesASecond * Time.RealDelta : 0));
        if (Remaining > 0)
            return;
        if (blocked)
            Strike(hit);
        Enabled = false;
        Object.Destroy();
    }

    private bool LookAhead(out RayHit hit)
    {
        // From a little behind, since a ray would miss a surface that the last step ended just inside.
        const float Back = 0.1f;
        var from = Transform.Position - Transform.Forward * Back;
        bool blocked = Physics.Ray(from, Transform.Forward, reach - Flown + Back, layers, out hit);
        Remaining = MathF.Max(blocked ? hit.Distance - Back : reach - Flown, 0);
        return blocked;
    }
}
