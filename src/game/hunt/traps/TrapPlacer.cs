namespace Tallgrass.Hunt;

/// <summary>Sets a trap at the player's feet after a countdown, if they stay where they are.</summary>
public sealed class TrapPlacer : Component
{
    /// <summary>How far the player may stray during the countdown.</summary>
    private const float Leeway = 1;

    public Template? trapTemplate;
    public LayerMask groundLayers = LayerMask.All;

    /// <summary>The scene's first active one when not set.</summary>
    public SliderTimer? placeTimer;

    /// <summary>One of the traps set from here has sprung.</summary>
    public readonly SceneEvent onEnyTrapActivated = new();

    public readonly SceneEvent onPlayerMoved = new();

    /// <summary>Where the placement under way began.</summary>
    private Vector3? startPosition;

    private TrapPlaceResultDelegate? pending;

    public delegate void TrapPlaceResultDelegate(bool placed);

    public void Place(TrapPlaceResultDelegate callback)
    {
        pending = callback;
        Place();
    }

    public void Place()
    {
        if (placeTimer == null)
            return;
        startPosition = Transform.Position;
        placeTimer.StartTimer();
        placeTimer.onFinished.SetListener(Complete);
    }

    protected override void OnEnable() => placeTimer ??= Scene.Find<SliderTimer>();

    protected override void OnPhysicsStep()
    {
        if (!(startPosition?.DistanceTo(Transform.Position) > Leeway))
            return;
        placeTimer?.StopTimer();
        onPlayerMoved.Raise();
        End(placed: false);
    }

    private void Complete()
    {
        Trap? trap = null;
        if (Physics.Ray(Transform.Position, Vector3.Down, float.PositiveInfinity, groundLayers, out var ground))
            trap = trapTemplate?.Create(ground.Point, Quaternion.Between(Vector3.Up, ground.Normal)).Get<Trap>();
        trap?.onActivateStateChanged += OnTrapStateChanged;
        End(placed: trap != null);
        placeTimer?.StopTimer();
        Analytics.Send(AnalyticsEvent.PLACE_TRAP);
    }

    private void End(bool placed)
    {
        var callback = pending;
        (pending, startPosition) = (null, null);
        callback?.Invoke(placed);
    }

    private void OnTrapStateChanged(bool sprung)
    {
        if (!sprung)
            return;
        onEnyTrapActivated.Raise();
        Analytics.Send(AnalyticsEvent.TRAP_REACTIVATED);
    }
}
