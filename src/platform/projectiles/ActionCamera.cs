namespace Tallgrass.Platform;

/// <summary>
/// Slows time and rides beside a <see cref="Projectile"/>, draws back to watch it arrive, and circles what it struck. It
/// works the camera on its object, which is off between shots.
/// </summary>
public sealed class ActionCamera : Component
{
    /// <summary>
    /// The projectile seems to creep so many metres a second at either end, and this much faster for each metre away.
    /// </summary>
    private const float Creep = 1.6f, Rush = 2.4f;

    /// <summary>Metres before the end at which the camera leaves the projectile.</summary>
    private const float Approach = 8;

    private const float RidingFieldOfView = 52, WatchingFieldOfView = 40;

    /// <summary>Over the flight: degrees round the projectile from straight behind, and metres away from it.</summary>
    private static readonly Curve Swing = new((0, 14), (0.24f, 98), (0.38f, 112), (0.58f, 24), (1, 20));
    private static readonly Curve Gap = new((0, 0.7f), (0.24f, 0.36f), (0.38f, 0.36f), (0.58f, 0.62f), (1, 0.7f));

    /// <summary>How fast time runs, over the watch that follows the hit.</summary>
    private static readonly Curve Recovery = new((0, 0.06f), (0.3f, 0.3f), (1, 0.85f));

    /// <summary>What it watches after the hit, and the whole that this belongs to.</summary>
    public SceneObject? lookAt, lookAtRoot;

    /// <summary>Real seconds that it stays with a target, and with a miss.</summary>
    public float hitSeconds = 3, missSeconds = 1.1f;

    /// <summary>With whether it has the screen now.</summary>
    public readonly SceneEvent<bool> onFilming = new();

    /// <summary>With the metres that the projectile has flown.</summary>
    public readonly SceneEvent<int> onDistance = new();

    private Projectile? projectile;
    private Vector3 focus;
    private float heading;
    private float elapsed, duration;
    private float swing, gap;

    public bool IsFilming { get; private set; }

    private Camera Lens => field ??= Require<Camera>();

    /// <summary>The metres that a projectile is to cover in a real second.</summary>
    public static float PaceOf(Projectile flying) => Creep + Rush * MathF.Min(flying.Flown, flying.Remaining);

    public void Follow(Projectile fired)
    {
        (projectile, lookAt, lookAtRoot) = (fired, null, null);
        (heading, swing, gap) = (fired.Transform.Forward.Heading, Swing.At(0), Gap.At(0));
        (elapsed, duration) = (0, 0.1f + 2 / Rush * MathF.Log(1 + fired.Remaining / 2 * Rush / Creep));
        SetFilming(true);
        Ride(fired, 0);
    }

    public void Land(Vector3 point, ProjectileTarget? target)
    {
        (projectile, focus, lookAtRoot) = (null, point, target?.RootObject);
        lookAt = target?.Object;
        (elapsed, duration) = (0, target != null ? hitSeconds : missSeconds);
    }

    /// <summary>Gives the screen back and lets time run. A projectile under way flies on.</summary>
    public void Stop() => SetFilming(false);

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        // A pause owns the clock for as long as it lasts.
        if (!IsFilming || Time.Scale == 0)
            return;
        elapsed += Time.RealDelta;
        if (projectile is { IsLive: true })
            Ride(projectile, Time.RealDelta);
        else if (projectile == null && elapsed < duration)
            Watch(elapsed / duration);
        else
            Stop();
    }

    private void SetFilming(bool filming)
    {
        if (IsFilming == filming)
            return;
        Lens.Enabled = IsFilming = filming;
        if (Time.Scale > 0)
            Time.Scale = 1;
        onFilming.Raise(filming);
    }

    private void Ride(Projectile flying, float seconds)
    {
        Time.Scale = PaceOf(flying) / flying.speed;
        float ease = Maths.Ease(7, seconds);
        (swing, gap) = (Maths.Lerp(swing, Swing.At(elapsed / duration), ease), Maths.Lerp(gap, Gap.At(elapsed / duration), ease));

        var (position, ahead) = (flying.Transform.Position, flying.Transform.Forward);
        focus = position + ahead * flying.Remaining;
        float leaving = Maths.Smooth(MathF.Min(Approach, (flying.Flown + flying.Remaining) / 2), 0.6f, flying.Remaining);
        var beside = Quaternion.Euler(-2, heading - swing, 0) * Vector3.Forward * -gap;
        Place(position + beside.Blend(Post(0) - focus, leaving), position + ahead * MathF.Min(leaving - 0.05f, flying.Remaining));
        Lens.fieldOfView = Maths.Lerp(RidingFieldOfView, WatchingFieldOfView, leaving);
        onDistance.Raise((int)(flying.Flown + 0.5f));
    }

    private void Watch(float progress)
    {
        Time.Scale = Recovery.At(progress);
        if (lookAt.IfAlive() is { } subject)
        {
            var centre = subject.Get<ShapeCollider>()?.Volume.Centre ?? subject.Transform.Position;
            focus = focus.Blend(centre, Maths.Ease(6 * progress, Time.RealDelta));
        }
        Place(Post(Maths.Smooth(0, hitSeconds, elapsed)), focus);
    }

    /// <summary>Where the hit is watched from: it swings out and rises as <paramref name="drift"/> runs from 0 to 1.</summary>
    private Vector3 Post(float drift) =>
        focus - Quaternion.Euler(5 + 9 * drift, heading - 30 - 22 * drift, 0) * Vector3.Forward * (3 + 2.2f * drift);

    private void Place(Vector3 position, Vector3 seen)
    {
        float floor = (Physics.Ground?.HeightAt(position.XZ) ?? float.MinValue) + 0.35f;
        Transform.Position = position with { Y = MathF.Max(position.Y, floor) };
        Transform.LookAt(seen);
    }
}
