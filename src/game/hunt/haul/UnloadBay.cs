namespace Tallgrass.Hunt;

/// <summary>Says whether there is something to unload here: the loaded car stands in the bay, and the player with it.</summary>
public sealed class UnloadBay : Component
{
    public float radius = 12;

    /// <summary>Raised at the start and on every change.</summary>
    public readonly SceneEvent<bool> onReadyChanged = new();

    private CarSpawnPoint? carSpawn;
    private CarTrunkController? trunk;
    private PlayerController? player;

    public bool IsReady { get; private set; }

    protected override void OnStart()
    {
        carSpawn = Scene.Find<CarSpawnPoint>();
        trunk = Scene.Find<CarTrunkController>();
        player = Scene.Find<PlayerController>();
        onReadyChanged.Raise(IsReady);
    }

    protected override void OnPhysicsStep()
    {
        bool ready = trunk?.TotalWeight > 0 && Holds(carSpawn?.Car, radius) && Holds(player, radius * 1.5f);
        if (ready != IsReady)
            onReadyChanged.Raise(IsReady = ready);
    }

    private bool Holds(Component? visitor, float within) => visitor?.Transform.Position.DistanceTo(Transform.Position) < within;
}
