namespace Tallgrass.Tools;

/// <summary>
/// Hunts at a person's pace. The playtester knows where every animal is and never trembles; this one stops to read the map and
/// to look round, takes time over each shot, and still misses some.
/// </summary>
public sealed class Amateur(Playtester game, Hunter hunter, Driver driver)
{
    private const float SecondsOverTheMap = 12, SecondsToSpot = 4, SecondsToAim = 2.5f;

    /// <summary>Degrees by which a shot without zoom may go wide; twice as much at running game.</summary>
    private const float Unsteadiness = 0.9f;

    private const float ShootingRange = 60, LongestWalk = 170;
    private const int MostShotsWorthIt = 6;

    /// <summary>Large frames for the long stretches between shots, which keep a career short on the wall clock.</summary>
    private const float TravellingFrame = 1f / 15, AimingFrame = 1f / 30;

    private readonly HashSet<Animal> givenUp = [];

    public int Shots { get; private set; }
    public int Hits { get; private set; }

    private static int Cartridges => Hunter.Gun.clip + Hunter.Gun.pack;
    private static int Tonnage => Scene.Require<CarSpawnPoint>().Tonnage;
    private static int Room => Tonnage - Hunter.Trunk.TotalWeight;

    /// <summary>
    /// Hunts until the trunk is nearly full, the cartridges or the time run out or a wound calls for home; ends in the car.
    /// </summary>
    /// <param name="take">Picks a carcass up.</param>
    /// <returns>Whether the hunter lived.</returns>
    public bool TryFillTheTrunk(Action<Animal> take, float seconds = 600)
    {
        game.FrameTime = TravellingFrame;
        float end = Time.Now + seconds;
        while (Time.Now < end && Room > Tonnage / 7 && Hunter.Player.health > 50 && Choose() is { } quarry)
        {
            Seek(quarry);
            BringDown(quarry);
            if (quarry.IsDead && TryWalk(quarry, () => Hunter.DistanceTo(quarry) < 3, 90))
                take(quarry);
            givenUp.Add(quarry);
        }
        return TryGetIn();
    }

    private static int ShotsFor(Animal animal)
    {
        float absorbed = MathF.Max(0, animal.bulletAbsorbValue - Hunter.Gun.State!.penetrationValue);
        return (int)MathF.Ceiling(animal.currentHealth / (Hunter.Gun.State.damage * (1 - absorbed)));
    }

    /// <summary>
    /// What pays best for the way there, of all on legs that the gun can kill and the trunk can take, and that is clear of
    /// herds that charge.
    /// </summary>
    private Animal? Choose() => Scene.FindAll<Animal>()
        .Where(animal => animal is not Bird && animal.weight <= Room && !givenUp.Contains(animal))
        .Where(animal => ShotsFor(animal) <= Math.Min(MostShotsWorthIt, Cartridges / 2))
        .Where(IsClearOfChargers)
        .MaxBy(animal => animal.reward.rewardMoney / (150 + Hunter.DistanceTo(animal)));

    private static bool IsClearOfChargers(Component thing) => !Scene.FindAll<HerdAnimal>().Exists(animal =>
        animal.canAttack && animal.Transform.Position.DistanceTo(thing.Transform.Position) < ShootingRange);

    private static Animal? Attacker() => Hunter.Nearest(animal => animal.attackEntity is PlayerAttackEntity);

    private static bool IsInSight(Animal animal) =>
        Hunter.DistanceTo(animal) < ShootingRange && Hunter.Sees(Hunter.SpotOn(animal, AnimalHit.HitType.BODY));

    private void Seek(Animal quarry)
    {
        Pause(Hunter.DistanceTo(quarry) > ShootingRange * 1.5f ? SecondsOverTheMap : SecondsToSpot);
        if (!quarry.IsLive || Hunter.DistanceTo(quarry) < LongestWalk + Hunter.DistanceTo(Driver.Car))
            return;
        var place = quarry.Transform.Position;
        if (!TryGetIn())
            return;
        driver.TryDrive(place, IsThere, 150);
        driver.GetOut();
        Pause(SecondsToSpot);

        bool IsThere() =>
            Driver.Car.Transform.Position.DistanceTo(place) < ShootingRange * (IsClearOfChargers(Driver.Car) ? 1.5f : 0.5f);
    }

    private bool TryGetIn()
    {
        if (TryWalk(Driver.Car, () => Hunter.Player.IsPlayerCarNear, 240))
            driver.GetIn();
        return Driver.IsInside;
    }

    private void BringDown(Animal quarry)
    {
        for (int shots = 0; shots < MostShotsWorthIt * 2 && Cartridges > 0 && Lives(); shots++)
        {
            if (!IsInSight(quarry))
                hunter.SetZoom(false);
            if (!TryWalk(quarry, () => quarry.IsDead || IsInSight(quarry), 60) || !Lives())
                break;
            hunter.SetZoom(true);
            Shoot(quarry);
        }
        hunter.SetZoom(false);

        bool Lives() => quarry is { IsLive: true, IsDead: false };
    }

    private bool TryWalk(Component thing, Func<bool> arrived, float seconds)
    {
        bool there = false;
        do
            hunter.TryWalk(() => thing.Transform.Position, Stops, seconds);
        while (FightsBack());
        return there && thing.IsLive && Hunter.Player.health > 0;

        bool Stops() => (there = arrived()) || !thing.IsLive || Attacker() != null;
    }

    private void Pause(float seconds)
    {
        do
            game.TryUntil(() => Attacker() != null, seconds);
        while (FightsBack());
    }

    /// <summary>Shoots until nothing attacks any more; false if there was no need, or nothing to shoot with.</summary>
    private bool FightsBack()
    {
        int before = Shots;
        while (Cartridges > 0 && Hunter.Player.health > 0 && Attacker() is { } attacker)
            Shoot(attacker);
        return Shots > before;
    }

    /// <summary>Takes time over it, unless something attacks.</summary>
    private void Shoot(Animal animal)
    {
        game.TryUntil(() => !animal.IsLive || Attacker() != null, SecondsToAim, () => hunter.Turn(animal.Transform.Position));
        if (!animal.IsLive)
            return;
        bool running = animal.Stage is Animal.AnimalStage.ESCAPE or Animal.AnimalStage.RUN;
        float degrees = Unsteadiness * (running ? 2 : 1) / MathF.Sqrt(Hunter.Gun.GetZoomFactor());
        game.FrameTime = AimingFrame;
        Shots++;
        if (hunter.TryShoot(animal, AnimalHit.HitType.BODY, Rng.InCube(degrees * Maths.ToRadians * Hunter.DistanceTo(animal))))
            Hits++;
        game.FrameTime = TravellingFrame;
    }
}
