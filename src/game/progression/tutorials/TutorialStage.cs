namespace Tallgrass.Progression;

/// <summary>One stage of a tutorial. This plain kind has no condition of its own: something else completes it.</summary>
public class TutorialStage : Component
{
    public StageEvents events = new();
    public bool stopCar;
    public bool stopPlayer;

    /// <summary>Metres from the target's origin up to its marker, which would otherwise hide it.</summary>
    public float markerHeight;

    private FPSInputController? fpsInput;
    private CarSpawnPoint? carSpawn;
    private CameraTarget? marker;

    public delegate void VoidDelegate();

    public event VoidDelegate? onComplete;
    public event VoidDelegate? onActivate;

    public bool IsActive { get; private set; }

    protected TutorialBehaviour? tutorial { get; private set; }
    protected CarController? PlayerCar => carSpawn?.Car;

    public virtual void Activate()
    {
        events.activate.Raise();
        LogState("Activate stage ");
        onActivate?.Invoke();
        IsActive = true;
        HoldCar(true);
        fpsInput?.Enabled = !stopPlayer;
    }

    /// <summary>Does nothing unless the stage is running.</summary>
    public virtual void Complete()
    {
        if (!IsActive)
            return;
        events.complete.Raise();
        LogState("Complete stage ");
        IsActive = false;
        marker.IfAlive()?.Destroy();
        HoldCar(false);
        fpsInput?.Enabled = true;
        onComplete?.Invoke();
    }

    protected override void OnCreate()
    {
        tutorial = GetAbove<TutorialBehaviour>();
        fpsInput = Scene.Find<FPSInputController>();
        carSpawn = Scene.Find<CarSpawnPoint>();
        events.init.Raise();
    }

    /// <summary>Shows the way to something until the stage completes.</summary>
    protected void Mark(SceneEntity? target, string titleId)
    {
        if (target.IsAlive())
            marker = CameraTarget.AddTarget(target.Object, titleId, showDistance: true, localized: true);
        marker?.controller?.height = markerHeight;
    }

    private void HoldCar(bool held)
    {
        if (!stopCar || PlayerCar is not { } car)
            return;
        car.hasControl = !held && car.Get<CarDoor>()?.IsPlayerInside == true;
        (car.brakeInput, car.gasInput) = (held ? 1 : 0, 0);
    }

    private void LogState(string change)
    {
        if (tutorial?.logStates == true)
            Log.Info(change + Name);
    }
}
