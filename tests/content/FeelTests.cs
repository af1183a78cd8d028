/*
 * Plays the shipped hunt through simulated input and measures what comes out: view angles,
 * positions, health and engine sound. Each test first calls Arrive, which opens the valley with a
 * chosen gun, and then advances time through the playtester, so each reading depends on the steps
 * before it. Animals are put on the land ahead of the hunter and given their behaviour directly,
 * which keeps the encounters from depending on chance meetings.
 */
using static Tallgrass.Hunt.Animal;
using Driver = Tallgrass.Tools.Driver;

namespace Tallgrass.Tests;

/// <summary>What the hands and eyes would notice, measured in the shipped valley.</summary>
public sealed class FeelTests : IDisposable
{
    private readonly Playtester game = new(new());
    private readonly Hunter hunter;

    public FeelTests() => hunter = new(game);

    public static TheoryData<string> Guns =>
        ["woodsman", "plinker", "fowler", "brush", "marksman", "rattler", "longshot", "thunder"];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Looking_aiming_walking_and_driving_feel_the_same_at_any_frame_rate(int rate)
    {
        Arrive("woodsman");
        game.FrameTime = 1f / rate;

        float heading = Hunter.Eye.Forward.Heading;
        Hands.MoveMouse(new(100, 0));
        // The tuple is evaluated from left to right and each call moves time on, so the readings
        // build on one another: 0.09 s is counted from the end of the first wait, and 0.5 s from
        // the end of the second. All three are turns from the same starting heading.
        var (atOnce, soon, inTheEnd) = (TurnAfter(1f / 200), TurnAfter(0.09f), TurnAfter(0.5f));
        Assert.True(atOnce > inTheEnd * 0.2f && soon > inTheEnd * 0.95f && inTheEnd > 5, $"turned {atOnce}, {soon}, {inTheEnd}");

        hunter.SetZoom(true);
        // A hundred samples of 0.25 s cover 25 s of drifting. With Shift held, six samples, or 1.5
        // s, must show almost none, after 0.3 s in which the view may settle.
        Assert.InRange(Sway(samples: 100), 0.06f, 0.088f);
        Hands.Set(Key.Shift, true);
        game.Seconds(0.3f);
        Assert.InRange(Sway(samples: 6), 0, 0.002f);
        Hands.Set(Key.Shift, false);
        hunter.SetZoom(false);

        float level = Pitch();
        game.Hands.Use(Key.MouseLeft);
        game.Seconds(0.1f);
        // Read 0.1 s after the shot, when at least 55% of the gun's kick must still show and never
        // more than the whole of it.
        Assert.InRange(Pitch() - level, Hunter.Gun.kickPowerVertical * 0.55f, Hunter.Gun.kickPowerVertical);

        Hands.Set(Key.W, true);
        game.Seconds(2);
        AssertSmooth(() => Hunter.Eye.Position);
        Hands.Set(Key.W, false);

        var deer = PutAhead(AnimalType.Deer, 20);
        Bolt(deer, Ahead(100));
        game.Seconds(0.2f);
        AssertSmooth(() => deer.Transform.Position);

        new Driver(game, hunter).GetIn();
        Hands.Set(Key.W, true);
        game.Seconds(2);
        AssertSmooth(() => Driver.Car.Transform.Position);
        AssertSmooth(() => Camera.Main!.Transform.Position);

        static float Pitch() => MathF.Asin(Hunter.Eye.Forward.Y) / Maths.ToRadians;

        float TurnAfter(float seconds)
        {
            game.Seconds(seconds);
            return Maths.Turn(heading, Hunter.Eye.Forward.Heading);
        }
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void A_running_deer_can_be_hit_over_the_sights(string gun)
    {
        Arrive(gun);
        hunter.SetZoom(true);

        // Up to four tries, each with a fresh deer; Contains stops at the first hit, so one is
        // enough.
        Assert.Contains(Enumerable.Range(0, 4), _ =>
        {
            game.Seconds(1);
            var deer = PutAhead(AnimalType.Deer, gun is "fowler" or "rattler" ? 25 : 40);
            // The target lies 100 m to the hunter's right of the deer, so that it runs across the
            // line of fire and not along it.
            Bolt(deer, deer.Transform.Position + Hunter.Player.Transform.Right * 100);
            return hunter.TryShoot(deer, AnimalHit.HitType.BODY);
        });
    }

    /// <summary>The worst case: they never back off, and the hunter stands still and fires only once bitten.</summary>
    [Theory]
    [InlineData("woodsman", AnimalType.Bear, 1)]
    [InlineData("woodsman", AnimalType.Wolf, 2)]
    [InlineData("woodsman", AnimalType.Boar, 2)]
    [InlineData("woodsman", AnimalType.Lion, 1)]
    [InlineData("marksman", AnimalType.Hyena, 2)]
    [InlineData("marksman", AnimalType.Buffalo, 1)]
    [InlineData("marksman", AnimalType.Gorilla, 2)]
    [InlineData("longshot", AnimalType.Crocodile, 1)]
    [InlineData("longshot", AnimalType.Hyppopotamus, 1)]
    [InlineData("thunder", AnimalType.Rhinocerop, 1)]
    [InlineData("thunder", AnimalType.Elephant, 1)]
    public void An_attack_hurts_but_a_hunter_who_fights_back_lives(string gun, AnimalType species, int count)
    {
        Arrive(gun);
        // Two attackers stand at 8 m and 10 m. ToList matters: a lazy sequence would create new
        // animals each time it was enumerated.
        var attackers = Enumerable.Range(0, count).Select(i => PutAhead(species, 8 + i * 2)).ToList();
        attackers.ForEach(animal => animal.attackChance = 1);
        game.WaitUntil(() => Hunter.Player.health < 100, "the attack", 15);
        game.Seconds(0.5f);

        // Fires at the first attacker still alive. The limit of 40 ends the loop when a gun cannot
        // kill, and the check that all are dead then fails.
        for (int shots = 0; shots < 40 && attackers.Find(animal => !animal.IsDead) is { } next; shots++)
            hunter.TryShoot(next, AnimalHit.HitType.BODY);

        // The upper limit proves that the attack cost at least 10 points of health, the lower one
        // that the hunter survived it.
        Assert.InRange(Hunter.Player.health, 1, 90);
        Assert.All(attackers, animal => Assert.True(animal.IsDead));
    }

    [Fact]
    public void The_engine_is_heard_once_it_catches_and_dies_away_ever_slower_after_the_driver_gets_out()
    {
        Arrive("woodsman");
        new Driver(game, hunter).GetIn();
        var engine = Driver.Car.Require<CarNoise>().engine!;

        Assert.Contains(Audio.Voices, voice => voice.Sound == CarSounds.GettingIn);
        // The engine is silent at the moment of getting in and must be audible 0.6 s later.
        Assert.Equal(0, engine.volume);
        game.Seconds(0.6f);
        Assert.InRange(engine.volume, 0.3f, 1);

        float idling = engine.volume, idle = engine.pitch;
        game.Hands.Use(Key.C);
        game.WaitUntil(() => !Driver.IsInside, "to get out of the car");
        // Eight readings 0.1 s apart. They are stored because the checks below go over them more
        // than once, and a lazy sequence would move the game on at each pass.
        var dying = Enumerable.Range(0, 8).Select(_ =>
        {
            game.Seconds(0.1f);
            return (engine.volume, engine.pitch);
        }).ToList();

        Assert.True(engine.IsPlaying && dying[0].volume > idling / 3 && dying[0].pitch < idle, $"{dying[0]} after {idling}");
        // Each reading must be quieter than the one before, except that silence may follow
        // silence.
        Assert.All(dying.Zip(dying.Skip(1)), step => Assert.True(step.Second.volume < step.First.volume || step.Second.volume == 0));
        Assert.Equal(0, dying[^1].volume);
    }

    [Fact]
    public void An_overturned_car_is_put_back_with_a_word_of_explanation()
    {
        Arrive("woodsman");
        new Driver(game, hunter).GetIn();

        // Lifted 2.5 m and rolled by 180 degrees, the car comes down on its roof, with its up
        // vector pointing at the ground. The last check wants that vector within about 26 degrees
        // of upright.
        Driver.Car.Transform.SetPose(Driver.Car.Transform.Position + Vector3.Up * 2.5f, Quaternion.Euler(0, 0, 180));

        game.WaitUntil(() => Hands.Reads(LangManager.Translate("hud_car_recovered")), "help", 8);
        Assert.True(Driver.Car.Transform.Up.Y > 0.9f);
    }

    /// <summary>
    /// Only the horizontal part of the point ahead is used; the height comes from the ground, so
    /// whatever is put there starts on the land.
    /// </summary>
    private static Vector3 Ahead(float metres) =>
        Ground.Chosen.PointAt(Hunter.Player.Transform.ToWorld(Vector3.Forward * metres).XZ);

    private static Animal PutAhead(AnimalType species, float metres) =>
        Wildlife.Template(species).Create(Ahead(metres), Quaternion.Identity).Require<Animal>();

    private static void Bolt(Animal animal, Vector3 towards)
    {
        animal.escapeOnShoot = false;
        animal.ChangeStage(AnimalStage.ESCAPE);
        // Set after the change of stage, so that this target stands whatever the change itself
        // assigns.
        animal.targetPosition = towards;
    }

    private void Arrive(string gun) => ShippedHunt.Open(game, Ground.Valley, () => PlayerInfo.CurrentGun = gun);

    /// <summary>Degrees that the view drifts in a quarter of a second, as a root mean square.</summary>
    private float Sway(int samples) => MathF.Sqrt(Enumerable.Range(0, samples).Average(_ =>
    {
        var before = Hunter.Eye.Forward;
        game.Seconds(0.25f);
        // For small angles the distance between two unit vectors equals the angle in radians, so
        // the root of the mean only needs converting to degrees.
        return Vector3.DistanceSquared(before, Hunter.Eye.Forward);
    })) / Maths.ToRadians;

    /// <summary>Bumps change a velocity by a little from frame to frame; a physics step that shows, by metres a second.</summary>
    private void AssertSmooth(Func<Vector3> point)
    {
        List<Vector3> path = [];
        // The condition is never met, so the full 1.5 s are recorded, one point a frame.
        game.TryUntil(() => false, 1.5f, () => path.Add(point()));
        // Without this, a point that stands still would pass as perfectly smooth.
        Assert.True(path[0].DistanceTo(path[^1]) > 5, "It hardly moved.");
        // The second difference over the frame time is the change of velocity between two frames.
        // At 60 frames a second, points at 0, 0.1 and 0.21 m give 0.01 × 60 = 0.6 m/s and pass; 0,
        // 0.1 and 0.22 m give 1.2 m/s and fail.
        Assert.All(Enumerable.Range(2, path.Count - 2), i =>
            Assert.InRange((path[i] - 2 * path[i - 1] + path[i - 2]).Length() / game.FrameTime, 0, 0.8f));
    }
}
