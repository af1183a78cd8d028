/*
 * Plays the shooting range from end to end and checks that it leaves the player's record as it
 * was. Play takes the record, runs the five stages in a fixed order, then leaves during a slowed
 * shot and compares. The order matters: FellEveryCreature waits for the bear shot in
 * RideWithTheBullet to be replaced, and for the boar shot there to return. The stages shoot
 * through Fire, which waits for a loaded gun, aims ahead of moving targets and pulls the trigger.
 */
namespace Tallgrass.Tools;

/// <summary>On the range: targets, the slowed round, every kind of creature, and nothing to show for it.</summary>
public sealed class RangeJourney : HuntJourney
{
    private static Gun Gun => Scene.Require<Gun>();
    private static ActionCamera Film => Scene.Require<ActionCamera>();

    protected override void Play()
    {
        Game.Launch(Profiles.Settled);
        var before = Record();
        SetOut(Ground.Range);
        Game.Seconds(1.5f);
        Game.Step("arrival");
        ShootFromTheGallery();
        RideWithTheBullet();
        FellEveryCreature();
        FaceTheLion();
        RunDry();

        // Leaving in the middle of a slowed shot must not leave the garage slowed.
        Fire(Named<BulletHitReceiver>("Butt 150"), wait: false);
        Hands.Press(Key.Escape);
        Game.Step("paused");
        Hands.Click("pause_garage");
        Game.WaitForScene(Scenes.Garage);
        Game.ExpectEqual(1, Time.Scale, "the speed of time");
        Game.ExpectEqual(before, Record(), "the money, cartridges and kills");
    }

    /// <summary>
    /// Sums the cartridges over all guns and the kills over all kinds, so that one comparison of
    /// two records covers every gun and creature.
    /// </summary>
    private static (int, int, int) Record() => (Money, HuntingGunsSettings.Required.guns.Sum(gun => gun.Ammo),
        Enum.GetValues<Animal.AnimalType>().Sum(UserStatistics.GetKilledAnimals));

    private static T Named<T>(string name) where T : Component => Scene.FindAll<T>().First(found => found.Name == name);

    /// <summary>
    /// Picks the point to aim at. The pairs compare by their first part, and true ranks above
    /// false, so a BODY zone beats any other however small; among equals the larger radius wins. A
    /// target without any hit zone throws.
    /// </summary>
    private static Vector3 Middle(Component target) => target.AllBelow<BulletHitZone>()
        .Select(zone => (zone.hitType, zone.Require<ShapeCollider>().Volume))
        .MaxBy(part => (part.hitType == BulletHitZone.HitType.BODY, part.Volume.Bounds.Radius)).Volume.Centre;

    private void ShootFromTheGallery()
    {
        Hunter.WalkTo(Named<FiringPoint>("Gallery").Transform.Position, within: 0.6f);
        var butt = Named<BulletHitReceiver>("Butt 50");
        Hunter.LookAt(Middle(butt));
        Game.Step("the gallery");
        Hands.Use(Key.MouseRight);
        Hands.Use(Key.MouseRight);
        Game.ExpectEqual((true, 1), (Gun.Zooming, Gun.IndexZoom), "the zoom");
        for (int shot = 0; shot < 4; shot++)
            Fire(butt);
        Game.Seconds(1);
        Game.Step("through the scope");
        Fire(butt);
        // Counts the marks in the whole scene, four from the loop and one after it, so nothing
        // else may be shot before this.
        Game.ExpectEqual(5, Scene.FindAll<MeshRenderer>().Count(mark => mark.Name == "Pit"), "the holes in the target");
        Game.WaitUntil(() => Gun is { AmmoIn: 1, Zooming: false }, "the empty gun to be reloaded");
        Game.Expect(Hands.Reads("5 / 15"), "the cartridges to be shown");
    }

    private void RideWithTheBullet()
    {
        var stand = Named<FiringPoint>("Slow-motion stand").Transform.Position;
        Hunter.WalkTo(stand, within: 0.6f);
        Game.Expect(Hands.Reads("Slow motion"), "the stand to announce itself");
        var bear = Scene.Require<Status2>();
        // Kept from before the shot, as the height that the fallen bear's outline is measured
        // against at the end.
        var standing = Middle(bear);
        Hunter.LookAt(standing);
        Game.Step("the stand");

        // Without the wait, the checks below see the round just as it leaves the muzzle.
        Fire(bear, wait: false);
        var round = Scene.Require<Projectile>();
        Game.Expect(Film.IsFilming && Time.Scale < 0.1f && Camera.Main == Film.Get<Camera>(), "the action camera to take over");
        Game.Seconds(0.5f);
        Game.Expect(round.Flown < 3, "the round to creep from the muzzle");
        Game.Step("leaving");
        Hands.Press(Key.Escape);
        // Game.Seconds runs on while the game is paused, so an unchanged distance shows that the
        // pause holds the round.
        float flown = round.Flown;
        Game.Seconds(1);
        Game.ExpectEqual(flown, round.Flown, "the flight while paused");
        Hands.Press(Key.Escape);
        Game.Seconds(0.8f);
        Game.Step("in flight");
        Game.WaitUntil(() => round.Remaining < 6, "the round to near the bear");
        Game.Step("closing in");
        Game.WaitUntil(() => round.Remaining < 0.7f, "the round to reach the bear");
        Game.Step("arriving");
        Game.WaitUntil(() => bear.hp <= 0, "the bear to be struck");
        Game.Seconds(1.6f);
        Game.Step("struck");
        Game.WaitUntil(() => !Film.IsFilming && Time.Scale == 1, "the view to come back");
        Game.Expect(Middle(bear).Y < standing.Y - 0.1f, "the bear's outline to fall with it");

        var gong = Named<BulletHitReceiver>("Gong 18");
        Fire(gong, wait: false);
        Game.WaitUntil(() => gong.Require<ClipPlayer>().IsPlaying, "the gong to swing");
        Game.Seconds(0.9f);
        Game.Step("the gong");
        Game.WaitUntil(() => !Film.IsFilming, "the view to come back");
        Fire(Named<BulletHitReceiver>("Butt 100"), wait: false);
        Game.WaitUntil(() => Film.lookAt != null, "the round to reach the far target");
        Game.Seconds(1.5f);
        Game.Step("a hundred metres");
        Game.WaitUntil(() => !Film.IsFilming, "the view to come back");

        // The window is one metre wide, so the shot falls at nearly the same place in each run:
        // 472.5 will do, 473 will not.
        Game.WaitUntil(() => Scene.Require<Enemy>().Transform.Position.X is < 473 and > 472, "the boar to run", 20);
        Fire(Scene.Require<Enemy>(), wait: false);
        // The film has to follow the body that took the boar's place, which is known by the
        // RagdollReplace above the point looked at.
        Game.WaitUntil(() => Film.lookAt?.GetAbove<RagdollReplace>() != null, "the camera to turn to the boar's body");
        Game.Seconds(2.2f);
        Game.Step("the boar falls");
        Hands.Use(Key.MouseLeft);
        Game.Expect(!Film.IsFilming, "the trigger to cut the film short");
        // Ends at least 3.5 - 0.8 = 2.7 m from the middle of the stand, well outside the 0.6 m
        // within which it was entered.
        Hunter.WalkTo(stand + Vector3.Right * -3.5f, within: 0.8f);
        Game.Expect(!Hands.Reads("Slow motion"), "the stand to be left behind");
    }

    private void FellEveryCreature()
    {
        Game.WaitUntil(() => Scene.Require<Status2>().hp > 0, "another bear to stand", 10);
        // Looked up only after the wait, so that it is the bear now standing.
        var bear = Scene.Require<Status2>();
        FireUntil(bear, () => bear.hp <= 0);
        var stag = Named<Enemy2>("Stag");
        // Both waits are needed: before the panic begins, a wait for calm alone would pass at
        // once.
        Game.WaitUntil(() => stag.panic, "the stag to panic at the shot");
        Game.WaitUntil(() => !stag.panic, "the stag to calm down");
        FireUntil(stag, () => stag.hp <= 0);

        Hunter.WalkTo(new(511, 0, 496));
        var buffalo = Scene.Require<CreatureControl>();
        Hunter.LookAt(Middle(buffalo));
        Game.Step("the far paddock");
        FireUntil(buffalo, () => buffalo.IsDead);
        // All four must be back at the same moment. The stag is followed through the same
        // component, while the others are looked up afresh on each try.
        Game.WaitUntil(
            () => stag.hp > 0 && Scene.Require<Status2>().hp > 0 && !Scene.Require<CreatureControl>().IsDead
                && Scene.Find<Enemy>() != null,
            "all of them to come back", 10);
    }

    private void FaceTheLion()
    {
        var lion = Named<Enemy2>("Lion");
        // The outcome of the walk is not checked here; the wait for the attack decides whether the
        // hunter got near enough.
        Hunter.TryWalk(() => lion.Transform.Position, () => Hunter.DistanceTo(lion) < 30);
        Game.WaitUntil(() => lion.currentAnimation == lion.attackAnimName, "the lion to charge and strike", 10);
        Hunter.LookAt(Middle(lion));
        Game.Step("the lion");
        // This setting outlasts the method, so it is turned off again before RunDry, which works
        // the trigger by mouse.
        Hands.ByTouch = true;
        Hands.Click(Device.ScreenSize / 2);
        FireUntil(lion, () => lion.hp <= 0);
        Game.Step("by touch");
        Hands.ByTouch = false;
        Hands.Press(Key.S);
    }

    private void RunDry()
    {
        // Pulls the trigger over and over while waiting, until the gun and the pack are spent and
        // the hint appears.
        Game.WaitUntil(() => Hands.Reads("Free cartridges"), "word of where cartridges are", 40, () => Hands.Use(Key.MouseLeft));
        Game.Step("empty");
        var stand = Named<FiringPoint>("Slow-motion stand").Transform.Position;
        // Steps well away first, so that the second walk arrives at the stand anew.
        Hunter.WalkTo(stand + Vector3.Right * -3.5f, within: 0.8f);
        Hunter.WalkTo(stand, within: 0.6f);
        Game.WaitUntil(() => Gun.AmmoIn == 1, "the gun to be loaded again");
    }

    /// <summary>
    /// Asks before each shot, so a target already down costs no cartridge. It gives up after six,
    /// and the last check also covers the sixth shot.
    /// </summary>
    private void FireUntil(Component target, Func<bool> down)
    {
        for (int shots = 0; shots < 6 && !down(); shots++)
            Fire(target);
        Game.Expect(down(), $"{target.Name} to fall");
    }

    /// <summary>
    /// Callers that film or follow the round pass wait: false, as the 0.3 seconds after the trigger
    /// would otherwise be lost to them.
    /// </summary>
    private void Fire(Component target, bool wait = true)
    {
        Game.WaitUntil(() => Gun is { gunState: Gun.Step.Ready, AmmoIn: 1 }, "a cartridge in the chamber");
        // Seconds by which to aim ahead, for targets with a Body; others get 0. At 60 m this is
        // 0.08 + 0.1 = 0.18, so a creature running at 5 m a second is aimed at 0.9 m in front.
        float lead = target.Get<Body>() is { } body ? 0.08f + Hunter.DistanceTo(body) / 600 : 0;
        Hunter.TryAim(() => Middle(target) + (target.Get<Body>()?.Velocity ?? default) * lead, tolerance: 0.12f);
        Hands.Use(Key.MouseLeft);
        if (wait)
            Game.Seconds(0.3f);
    }
}
