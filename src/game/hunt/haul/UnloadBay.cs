namespace Tallgrass.Hunt;

/// <summary>Says whether there is something to unload here: the loaded car stands in the bay, and the player with it.</summary>
public sealed class UnloadBay : Component
{
    public float radius = 12;

    /// <summary>How near the stand the player on foot must be to be told that the car is away; the camp fire lies outside.</summary>
    public float standRadius = 4.5f;

    /// <summary>Raised at the start and on every change.</summary>
    public readonly SceneEvent<bool> onReadyChanged = new();

    /// <summary>
    /// Whether the player stands here on foot while the car with the load is elsewhere, when nothing can be unloaded and he
    /// should be told why. Raised at the start and on every change.
    /// </summary>
    public readonly SceneEvent<bool> onCarAwayChanged = new();

    private CarSpawnPoint? carSpawn;
    private CarTrunkController? trunk;
    private PlayerController? player;
    private GameController? game;

    public bool IsReady { get; private set; }

    public bool IsCarAway { get; private set; }

    protected override void OnStart()
    {
        carSpawn = Scene.Find<CarSpawnPoint>();
        trunk = Scene.Find<CarTrunkController>();
        player = Scene.Find<PlayerController>();
        game = Scene.Find<GameController>();
        onReadyChanged.Raise(IsReady);
        onCarAwayChanged.Raise(IsCarAway);
    }

    protected override void OnPhysicsStep()
    {
        bool ready = trunk?.TotalWeight > 0 && Holds(carSpawn?.Car, radius) && Holds(player, radius * 1.5f);
        if (ready != IsReady)
            onReadyChanged.Raise(IsReady = ready);
        bool away = trunk?.TotalWeight > 0 && game?.IsPlayerInCar == false && Holds(player, standRadius)
            && !Holds(carSpawn?.Car, radius);
        if (away != IsCarAway)
            onCarAwayChanged.Raise(IsCarAway = away);
    }

    private bool Holds(Component? visitor, float within) => visitor?.Transform.Position.DistanceTo(Transform.Position) < within;
}
