/*
 * Translates global game events into analytics events while the component is enabled. Each handler
 * picks an event name and passes it to one of two helpers, which attach either the animal's
 * species or the gun's name. Nothing is stored between events.
 */
namespace Tallgrass.Progression;

/// <summary>Reports the hunt's hits, misses, kills, catches and attacks to analytics.</summary>
public sealed class AnalyticsManager : Component
{
    private const string Unknown = "unknown";

    protected override void OnEnable()
    {
        GlobalEvents.onAnimalHit += GlobalEvents_onAnimalHit;
        GlobalEvents.onAnimalPickedUp += GlobalEvents_onAnimalPickedUp;
        GlobalEvents.onBulletDrop += GlobalEvents_onBulletDrop;
        GlobalEvents.onTrapActivated += GlobalEvents_onTrapActivated;
        GlobalEvents.onPlayerHit += GlobalEvents_onPlayerHit;
    }

    /// <summary>
    /// Must mirror the subscriptions above: a handler left attached would go on reporting while
    /// disabled, and would report twice after the next enabling.
    /// </summary>
    protected override void OnDisable()
    {
        GlobalEvents.onAnimalHit -= GlobalEvents_onAnimalHit;
        GlobalEvents.onAnimalPickedUp -= GlobalEvents_onAnimalPickedUp;
        GlobalEvents.onBulletDrop -= GlobalEvents_onBulletDrop;
        GlobalEvents.onTrapActivated -= GlobalEvents_onTrapActivated;
        GlobalEvents.onPlayerHit -= GlobalEvents_onPlayerHit;
    }

    /// <summary>
    /// A null animal is sent as "unknown", so the event still counts.
    /// </summary>
    private static void Send(string name, Animal? animal) =>
        Analytics.Send(name, "animal", animal?.animalType.ToString() ?? Unknown);

    private static void SendMiss(GunBehaviour? gun) => Analytics.Send(AnalyticsEvent.FIRE_MISS, "gun", gun?.Name ?? Unknown);

    private void GlobalEvents_onAnimalHit(Animal animal, Bullet? bullet)
    {
        // Hits without a bullet send nothing from here.
        if (bullet == null)
            return;
        // A killing shot sends one event; a wounding shot sends two, the hit and then the miss
        // below.
        Send(animal.IsDead ? AnalyticsEvent.KILL_ANIMAL : AnalyticsEvent.ANIMAL_HIT, animal);

        // A shot that only wounds counts as a miss.
        if (!animal.IsDead)
            SendMiss(bullet.owner);
    }

    private void GlobalEvents_onAnimalPickedUp(Animal animal) => Send(AnalyticsEvent.CATCH_ANIMAL, animal);

    private void GlobalEvents_onBulletDrop(GunBehaviour? gun, Bullet bullet, Vector3 point) => SendMiss(gun);

    private void GlobalEvents_onTrapActivated(Trap trap, AttackEntity entity)
    {
        // Matches only an animal's attack entity whose animal is set; anything else that springs
        // the trap goes unreported.
        if (entity is AnimalAttackEntity { selfAnimal: { } animal })
            Send(AnalyticsEvent.ANIMAL_HIT_TRAP, animal);
    }

    private void GlobalEvents_onPlayerHit(Animal? animal, int damage) => Send(AnalyticsEvent.PLAYER_HIT, animal);
}
