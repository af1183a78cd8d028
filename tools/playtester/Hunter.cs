/*
 * Hunts on foot by sending look, walk and action input while the game runs on frame by frame. Turn
 * and Push supply one frame of input; TryAim and TryWalk repeat them through Playtester.TryUntil
 * until a condition holds or time runs out, and stalking, shooting and killing are built from
 * those two. The static properties search the scene when read, so they keep nothing across a scene
 * change. By touch, the look finger and the stick stay down between frames, so a loop that turns
 * or pushes must release them when it ends.
 */
namespace Tallgrass.Tools;

/// <summary>What the playtester knows of hunting on foot: looking, walking, stalking, shooting and picking up.</summary>
public sealed class Hunter(Playtester game)
{
    /// <summary>
    /// These differ from the ids of the tapping and steering fingers, so he can walk, look and tap
    /// at once.
    /// </summary>
    private const int StickFinger = 1, LookFinger = 2;

    /// <summary>
    /// Where the look finger rests on the screen, or null while it is up; it stays null when
    /// playing by keys.
    /// </summary>
    private Vector2? lookFinger;
    private bool holdsStick;

    public static PlayerController Player => Scene.FindAll<PlayerController>(includeInactive: true)[0];
    public static Vector3 Position => Look.Transform.Position;
    public static GunV2 Gun => Player.Handdle!.CurrentGun!;
    public static Transform Eye => Look.FPSCamera!.Transform;
    public static CarTrunkController Trunk => Scene.Require<CarTrunkController>();

    private static FPSController Look => Scene.FindAll<FPSController>(includeInactive: true)[0];
    private static bool IsDead => Look.Get<PlayerController>() is { health: <= 0 };

    /// <summary>The nearest living animal that is wanted.</summary>
    public static Animal? Nearest(Func<Animal, bool> wanted) =>
        Scene.FindAll<Animal>().Where(animal => !animal.IsDead && wanted(animal)).MinBy(DistanceTo);

    public static float DistanceTo(Component thing) => thing.Transform.Position.XZ.DistanceTo(Position.XZ);

    /// <summary>The middle of one of an animal's hit zones.</summary>
    public static Vector3 SpotOn(Animal animal, AnimalHit.HitType zone) => animal.AllBelow<AnimalHit>()
        .Select(hit => (hit.type, Collider: hit.Require<ShapeCollider>()))
        .OrderByDescending(part => (part.type == zone, part.Collider.raysOnly, part.Collider.Volume.Bounds.Radius))
        .First().Collider.Volume.Centre;

    /// <summary>
    /// Casts a ray from the eye that stops at the point itself, so solid things behind the point do
    /// not count.
    /// </summary>
    public static bool Sees(Vector3 point) =>
        !Physics.Ray(Eye.Position, point - Eye.Position, point.DistanceTo(Eye.Position), Layers.Solid, out _);

    /// <summary>Turns until the sights rest on a point, which may move.</summary>
    public bool TryAim(Func<Vector3> point, float tolerance = 0.1f, float seconds = 2)
    {
        // The cross product with the unit forward vector is the point's distance from the line of
        // sight, so the tolerance is in metres at any range. It is also small for a point directly
        // behind, which the dot product rules out.
        bool settled = game.TryUntil(
            () => Vector3.Cross(point() - Eye.Position, Eye.Forward).Length() < tolerance
                && Vector3.Dot(point() - Eye.Position, Eye.Forward) > 0,
            seconds, () => Turn(point()));
        LiftLookFinger();
        return settled;
    }

    /// <summary>
    /// One hundredth of the distance is about 0.6 degrees: 0.2 m at 20 m.
    /// </summary>
    public void LookAt(Vector3 point) => TryAim(() => point, point.DistanceTo(Eye.Position) * 0.01f);

    public void WalkTo(Vector3 place, float within = 2) =>
        game.Expect(TryWalk(() => place, () => place.XZ.DistanceTo(Position.XZ) < within),
            $"to reach {place} on foot, from {Position}");

    /// <summary>Walks towards a place, which may move, until something holds.</summary>
    public bool TryWalk(Func<Vector3> place, Func<bool> arrived, float seconds = 240)
    {
        // A pass walks for at most four seconds and then plans a new route, which is how a moving
        // place is followed. The time limit is checked only between passes, so a walk can overrun
        // it by a few seconds.
        for (float end = Time.RealNow + seconds; !arrived() && Time.RealNow < end && !IsDead;)
        {
            var (route, start) = (new Route(Look.Require<CapsuleCollider>(), place(), clearance: 1), Position);
            game.TryUntil(arrived, 4, () =>
            {
                Turn(route.Next(Position, 2.5f).AtHeight(Eye.Position.Y));
                Push(Vector2.UnitY);
            });
            // Less than 2 m gained in a pass means he is stuck, so he sidesteps right for up to a
            // second, edging back on alternate frames.
            if (!arrived() && start.DistanceTo(Position) < 2)
                game.TryUntil(arrived, 1, () => Push(Time.Frame % 2 == 0 ? Vector2.UnitX : new(1, -1)));
        }
        bool reached = arrived();
        // Input stays held until changed, so without this he would walk on after the method
        // returns.
        Push(Vector2.Zero);
        LiftLookFinger();
        game.Frames(10);
        return reached;
    }

    /// <summary>Comes to where the animal can be seen from no farther than the range.</summary>
    public bool TryStalk(Animal animal, float range, float seconds = 120) => TryWalk(
        () => animal.Transform.Position,
        () => !animal.IsLive || (DistanceTo(animal) < range && Sees(SpotOn(animal, AnimalHit.HitType.BODY))),
        seconds) && animal.IsLive;

    public void SetZoom(bool on)
    {
        // The right button steps the zoom, so it is pressed until the state matches, at most once
        // per zoom factor.
        for (int i = 0; i < Gun.zoomFactors.Length && Gun.Zooming != on; i++)
            game.Hands.Use(Key.MouseRight);
        game.Seconds(0.4f);
    }

    /// <summary>Takes one shot, loading first if need be, and says whether it struck.</summary>
    /// <param name="wide">How far from the spot the sights rest, in metres.</param>
    public bool TryShoot(Animal animal, AnimalHit.HitType zone, Vector3 wide = default)
    {
        if (Gun.clip == 0)
            Reload();
        int health = animal.currentHealth;
        Vector3 last = SpotOn(animal, zone), drift = default;
        // TryAim asks for the aim point several times a frame. Remembering the frame lets the
        // drift be updated once in each; a repeat would blend in a false speed of zero.
        long seen = Time.Frame;
        TryAim(Lead, tolerance: 0.06f, seconds: 1.5f);
        game.Hands.Use(Key.MouseLeft);
        // The condition never holds, so this waits the full time for the bullet to land before
        // health is compared.
        game.TryUntil(() => false, MathF.Max(Gun.fireAnimTime, 0.4f));
        return animal.currentHealth < health;

        Vector3 Lead()
        {
            var spot = SpotOn(animal, zone);
            if (Time.Frame != seen)
                (drift, last, seen) = (drift.Blend((spot - last) / game.FrameTime, 0.2f), spot, Time.Frame);
            var bullet = Gun.bulletForce * Time.PhysicsStep;
            // Leads by 0.06 s plus the flight time, capped at 0.3 s. At 100 m and 500 m/s that is
            // 0.26 s, so an animal drifting at 5 m/s is led by 1.3 m.
            return spot + wide + drift * (0.06f + MathF.Min(spot.DistanceTo(Eye.Position) / MathF.Max(bullet, 500), 0.3f));
        }
    }

    public void Reload()
    {
        game.Hands.Use(Key.R);
        game.WaitUntil(() => !Gun.IsReloading, "the reload to end");
    }

    /// <summary>Follows and shoots an animal until it is dead, it is lost or the cartridges are gone.</summary>
    public bool TryKill(Animal animal, float range = 70, int mostShots = 12)
    {
        // Counts only shots at this animal; those fired in FendOff come on top.
        for (int shots = 0; shots < mostShots && animal.IsLive && !animal.IsDead && Gun.clip + Gun.pack > 0; shots++)
        {
            FendOff(spared: animal);
            if (DistanceTo(animal) > range || !Sees(SpotOn(animal, AnimalHit.HitType.BODY)))
                SetZoom(false);
            if (!TryStalk(animal, range))
                break;
            bool standing = animal.Stage == Animal.AnimalStage.IDLE;
            TryShoot(animal, standing && shots == 0 ? AnimalHit.HitType.HEAD : AnimalHit.HitType.BODY);
        }
        SetZoom(false);
        // An animal that has left the scene is lost, not killed.
        return animal.IsLive && animal.IsDead;
    }

    /// <summary>Shoots whatever is mauling him first, as anyone would before going on with the hunt.</summary>
    private void FendOff(Animal spared)
    {
        for (int shots = 0; shots < 12 && !IsDead && Gun.clip + Gun.pack > 0; shots++)
        {
            // Chosen afresh before each shot, so he switches when one attacker dies or another
            // comes nearer.
            if (Nearest(animal => animal != spared && animal.attackEntity is PlayerAttackEntity) is not { } attacker)
                return;
            TryShoot(attacker, AnimalHit.HitType.BODY);
        }
    }

    /// <summary>Walks up to something and acts on it.</summary>
    public void ActOn(InteractiveObject thing)
    {
        game.Expect(TryWalk(() => thing.Transform.Position, () => GlobalEvents.Instance!.focusedObjects.Contains(thing)),
            $"{thing.Name} to come within reach");
        game.Hands.Use(Key.F);
        game.Frames(2);
    }

    /// <summary>
    /// One frame's turn towards a point, judged from the look input so far so that the view's easing does not overshoot.
    /// </summary>
    public void Turn(Vector3 point)
    {
        var wanted =
            Quaternion.Facing((Look.Pivot.Parent?.Rotation.Inverted ?? Quaternion.Identity) * (point - Eye.Position)).Angles;
        var degrees = new Vector2(Maths.Turn(Look.mouseDirection.X, wanted.Y), Maths.Turn(Look.mouseDirection.Y, -wanted.X));
        var input = Look.Require<FPSInputController>();
        float zoom = (input.gunHanddle?.CurrentZoomFactor() ?? 1) / input.zoomFactorSensMult;
        // Converts degrees to pixels by undoing the zoom and sensitivity scaling. A frame covers
        // 0.7 of what remains, after a cap of 480 degrees a second, or 8 degrees at 60 frames a
        // second.
        var pixels = degrees.AtMost(480 * game.FrameTime) * 0.7f * zoom / (input.TouchSensMult * FPSController.AimSenstivity);
        if (!game.Hands.ByTouch)
        {
            Hands.MoveMouse(pixels);
            return;
        }
        var home = Device.ScreenSize * new Vector2(0.55f, 0.55f);
        // A finger that has strayed too far is lifted for this frame, and the next call sets it
        // down at home. That first touch only lands; later calls drag it and turn the view.
        if (lookFinger is { } at && at.DistanceTo(home) > Device.ScreenSize.Y / 3)
            LiftLookFinger();
        else
            Hands.Finger(LookFinger, (lookFinger = lookFinger + pixels.AtMost(60) ?? home).Value);
    }

    private void LiftLookFinger()
    {
        if (lookFinger is { } at)
            Hands.Finger(LookFinger, at, down: false);
        lookFinger = null;
    }

    /// <summary>
    /// Holds a direction until the next call; zero lets go of the keys or lifts the finger from the
    /// stick.
    /// </summary>
    private void Push(Vector2 direction)
    {
        if (!game.Hands.ByTouch)
        {
            Hands.Set(Key.W, direction.Y > 0);
            Hands.Set(Key.S, direction.Y < 0);
            Hands.Set(Key.D, direction.X > 0);
        }
        else if (Scene.Find<VirtualJoistick>()?.joistick?.ScreenRect is { } stick && (holdsStick || direction != Vector2.Zero))
            Hands.Finger(StickFinger, stick.Centre + direction.Normalized * stick.Width / 3,
                holdsStick = direction != Vector2.Zero);
    }
}
