namespace Tallgrass.Progression;

/// <summary>Shows one car of the catalogue with the trailer it would pull, and sells and equips both.</summary>
public sealed class GarageController : Component
{
    public Transform? carsSpawn;
    public float defaultCameraDistance = 6;
    public float cameraDistanceWithTrailer = 10;

    private CarsSettings carSettings = new();
    private SceneObject?[] carsObjects = [];
    private GarageGuiController? uiController;
    private MouseOrbitImproved? orbitCamera;

    /// <summary>The car on show, which need not be the equipped one.</summary>
    public CarsSettings.CarState CurrentCar { get; set; } = new();

    public int CarIndex { get; set; }
    public TrailerSpawner? trailerSpawner { get; set; }

    /// <summary>The trailer on show, if any.</summary>
    public CarsSettings.TrailerState? TrailerState { get; set; }

    private int EquippedIndex => Array.FindLastIndex(carSettings.cars, car => car.id == PlayerInfo.CurrentCar);

    /// <summary>Previews a car with the trailer that is in use.</summary>
    public void OnCarSelected(int index)
    {
        trailerSpawner?.ClearTrailer();
        (CarIndex, CurrentCar) = (index, carSettings.cars[index]);
        foreach (var (position, model) in carsObjects.Index())
            model?.SetActive(position == index);
        trailerSpawner = carsObjects[index]?.Get<TrailerSpawner>();
        TrailerState = carSettings.FindTrailerById(PlayerInfo.CurrentTrailer);
        trailerSpawner?.SpawnTrailer(gameModel: false, TrailerState?.id);
    }

    public void ApplySelectedCar() => PlayerInfo.CurrentCar = CurrentCar.id;

    public void OnBuySelectedCar() => OnCarBought(CarIndex);

    public void OnCarBought(int index)
    {
        if (Checkout.Buy(carSettings.cars[index]))
            uiController?.UpdateCarUI();
    }

    /// <summary>Previews the equipped car again.</summary>
    public void ResetCar()
    {
        if (EquippedIndex >= 0)
            OnCarSelected(EquippedIndex);
    }

    public void SelectCurrentTrailer() =>
        OnTrailerSelected(carSettings.trailers.FindIndex(trailer => trailer.id == PlayerInfo.CurrentTrailer));

    /// <summary>Previews a trailer, or none for an index outside the list.</summary>
    public void OnTrailerSelected(int index)
    {
        TrailerState = carSettings.trailers.ElementAtOrDefault(index);
        trailerSpawner?.ClearTrailer();
        if (TrailerState != null)
            trailerSpawner?.SpawnTrailer(gameModel: false, TrailerState.id);
        uiController?.UpdateTrailerUI();
    }

    /// <summary>Puts a trailer to use, or none for an index outside the list. The model on show stays.</summary>
    public void OnTrailerChanged(int index)
    {
        TrailerState = carSettings.trailers.ElementAtOrDefault(index);
        PlayerInfo.CurrentTrailer = TrailerState?.id;
        uiController?.UpdateTrailerUI();
    }

    public void OnTrailerBought(int index)
    {
        TrailerState = carSettings.trailers.ElementAtOrDefault(index);
        if (TrailerState != null && Checkout.Buy(TrailerState))
            uiController?.UpdateTrailerUI();
    }

    public void ExitGame() => Device.Quit();

    protected override void OnEnable()
    {
        carSettings = CarsSettings.Required;
        (uiController, orbitCamera) = (Scene.Find<GarageGuiController>(), Scene.Find<MouseOrbitImproved>());
        if (string.IsNullOrEmpty(PlayerInfo.CurrentGun))
            PlayerInfo.CurrentGun = HuntingGunsSettings.Required.guns[0].id;
        if (string.IsNullOrEmpty(PlayerInfo.CurrentCar))
            PlayerInfo.CurrentCar = carSettings.cars[0].id;

        if (carsObjects.Length == 0)
            carsObjects = Array.ConvertAll(carSettings.cars, car => CreateModel(car, carsSpawn ?? Transform));
        OnCarSelected(Math.Max(EquippedIndex, 0));
    }

    protected override void OnFrame()
    {
        float wanted = TrailerState == null ? defaultCameraDistance : cameraDistanceWithTrailer;
        orbitCamera?.distance = Maths.Lerp(orbitCamera.distance, wanted, 3 * Time.Delta);
    }

    private static SceneObject? CreateModel(CarsSettings.CarState car, Transform spot) =>
        car.garageTemplate?.Create(spot.Position, spot.Rotation, spot);
}
