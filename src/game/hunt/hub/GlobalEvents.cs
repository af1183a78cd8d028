namespace Tallgrass.Hunt;

/// <summary>
/// The hub on which everything that happens in play is announced. The events belong to the process, so a listener
/// unsubscribes before its scene ends; the focus list belongs to the scene.
/// </summary>
public sealed class GlobalEvents : Component
{
    /// <summary>What the player can act on now, in the order in which it came within reach.</summary>
    public readonly List<InteractiveObject> focusedObjects = [];

    public delegate void GlobalDelegate<in T>(T first);

    public delegate void GlobalDelegate<in T1, in T2>(T1 first, T2 second);

    public delegate void GlobalDelegate<in T1, in T2, in T3>(T1 first, T2 second, T3 third);

    /// <summary>After a bullet's damage was applied; the animal may now be dead.</summary>
    public static event GlobalDelegate<Animal, Bullet?>? onAnimalHit;

    /// <summary>Before the carcass leaves the scene.</summary>
    public static event GlobalDelegate<Animal>? onAnimalPickedUp;

    /// <summary>After the trap has damaged its victim.</summary>
    public static event GlobalDelegate<Trap, AttackEntity>? onTrapActivated;

    public static event GlobalDelegate<GunBehaviour, Vector3>? onShoot;

    /// <summary>A bullet struck something that is no animal.</summary>
    public static event GlobalDelegate<GunBehaviour?, Bullet, Vector3>? onBulletDrop;

    /// <summary>The attacker, if it is an animal, and the damage.</summary>
    public static event GlobalDelegate<Animal?, int>? onPlayerHit;

    public static event GlobalDelegate<bool>? onPlayerInCar;

    /// <summary>With the reward of all that was carried.</summary>
    public static event GlobalDelegate<int>? onPlayerUnloadTrunk;

    public static event GlobalDelegate<CarsSettings.CarState, SceneObject>? onCarSpawned;
    public static event GlobalDelegate<CarsSettings.TrailerState, SceneObject>? onTrailerSpawned;

    public static GlobalEvents? Instance { get; private set; }

    protected override int Order => -90;

    public static void OnAnimalHit(Animal animal, Bullet? bullet) => onAnimalHit?.Invoke(animal, bullet);

    public static void OnAnimalPickedUp(Animal animal) => onAnimalPickedUp?.Invoke(animal);

    public static void OnTrapActivated(Trap trap, AttackEntity victim) => onTrapActivated?.Invoke(trap, victim);

    public static void OnShoot(GunBehaviour gun, Vector3 position) => onShoot?.Invoke(gun, position);

    public static void OnBulletDrop(GunBehaviour? gun, Bullet bullet, Vector3 point) => onBulletDrop?.Invoke(gun, bullet, point);

    public static void OnPlayerHit(Animal? attacker, int damage) => onPlayerHit?.Invoke(attacker, damage);

    public static void OnPlayerInCar(bool inCar) => onPlayerInCar?.Invoke(inCar);

    public static void OnPlayerUnloadTrunk(int unloadedCost) => onPlayerUnloadTrunk?.Invoke(unloadedCost);

    public static void OnCarSpawned(CarsSettings.CarState state, SceneObject car) => onCarSpawned?.Invoke(state, car);

    public static void OnTrailerSpawned(CarsSettings.TrailerState state, SceneObject trailer) =>
        onTrailerSpawned?.Invoke(state, trailer);

    protected override void OnEnable()
    {
        if (Instance.IsAlive() && Instance != this)
            Object.Destroy();
        else
            Instance = this;
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }
}
