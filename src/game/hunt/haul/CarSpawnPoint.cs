namespace Tallgrass.Hunt;

/// <summary>Puts the player's car here, and knows how much it and its trailer carry.</summary>
public sealed class CarSpawnPoint : Component
{
    /// <summary>Becomes the player's car when they have none.</summary>
    public string defaultCarId = "";

    /// <summary>Spawn <see cref="carId"/> whatever the player's car is.</summary>
    public bool spawnCustomCar;

    public string carId = "";

    public CarController? Car { get => field.IfAlive(); private set; }
    public CarsSettings.CarState? CarState { get; private set; }
    public CarsSettings.TrailerState? TrailerState { get; private set; }

    public int Tonnage => (CarState?.tonnage ?? 0) + (TrailerState?.additionalTonnage ?? 0);

    /// <summary>Ahead of the scene controller, which reports the car and shows its tonnage.</summary>
    protected override int Order => -10;

    protected override void OnEnable()
    {
        GlobalEvents.onTrailerSpawned += GlobalEvents_onTrailerSpawned;
        if (Car != null)
            return;
        if (string.IsNullOrEmpty(PlayerInfo.CurrentCar))
            PlayerInfo.CurrentCar = defaultCarId;

        string? id = spawnCustomCar ? carId : PlayerInfo.CurrentCar;
        CarState = CarsSettings.Instance?.FindById(id);
        if (CarState?.template is not { } template)
        {
            Log.Error("Cannot find car with id : " + id);
            return;
        }
        var made = template.Create(Transform.Position, Transform.Rotation);
        Car = made.Get<CarController>();
        GlobalEvents.OnCarSpawned(CarState, made);
    }

    protected override void OnDisable() => GlobalEvents.onTrailerSpawned -= GlobalEvents_onTrailerSpawned;

    private void GlobalEvents_onTrailerSpawned(CarsSettings.TrailerState state, SceneObject trailer) => TrailerState = state;
}
