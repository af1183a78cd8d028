namespace Tallgrass.Hunt;

/// <summary>
/// Takes the stick and the drags, scales them for the <see cref="FPSController"/>, and sprints when held forward.
/// </summary>
public sealed class FPSInputController : Component
{
    public const float SprintMultiplier = 1.4f;

    public TouchScreenVal? touchMove;
    public TouchScreenVal? touchAim;

    /// <summary>Degrees of look for each pixel of drag.</summary>
    public float TouchSensMult = 0.05f;

    public float zoomFactorSensMult = 1;
    public float timeToAutosprint = 1;

    // Not read: the HUD draws the buttons and passes them on, and head tracking starts with the first pose given to the view.
    public TouchScreenVal? touchShoot, touchZoom;
    public Texture? ImgButton;
    public bool headTracking;

    private float timer;
    private bool keysHeld;
    private VirtualJoistick? joistick;

    public GunHanddle? gunHanddle { get; private set; }
    public FPSController FPSmotor => field ??= Require<FPSController>();

    /// <summary>The direction of the fingers in <see cref="touchMove"/>.</summary>
    public Vector3 moveDirection { get; private set; }

    public void OnDrag(PointerEvent drag) => OnDrag(drag.Delta);

    /// <summary>A scope slows the look by its magnification.</summary>
    public void OnDrag(Vector2 pixels) =>
        FPSmotor.Aim(pixels * TouchSensMult * zoomFactorSensMult / (gunHanddle?.CurrentZoomFactor() ?? 1));

    /// <summary>Takes a walk direction, or a flat stick vector whose y means forward.</summary>
    public void OnMove(Vector3 direction)
    {
        // An idle stick reports zero in every frame, which would cancel the keys.
        if (!keysHeld)
            Walk(direction.Z == 0 ? direction.XY.AtHeight(0) : direction);
    }

    /// <summary>Takes the direction of the walking keys, in every frame. While one is held, it stands in for the stick.</summary>
    public void OnKeys(Vector2 direction)
    {
        if (keysHeld || direction != Vector2.Zero)
            Walk(direction.AtHeight(0));
        keysHeld = direction != Vector2.Zero;
    }

    public void UpdateAimPosition()
    {
        var drag = touchAim?.OnDragDirection(fixdrag: true) ?? default;
        FPSmotor.Aim(new Vector2(drag.X, -drag.Y) * TouchSensMult);
    }

    public void SwitchGun() => gunHanddle?.SwitchGun();

    protected override void OnCreate()
    {
        gunHanddle = Get<GunHanddle>();
        joistick = Scene.Find<VirtualJoistick>();
    }

    protected override void OnEnable() => joistick?.Enabled = true;

    protected override void OnDisable()
    {
        moveDirection = Vector3.Zero;
        FPSmotor.Move(Vector3.Zero);
        FPSmotor.Boost(1);
        joistick?.Enabled = false;
    }

    protected override void OnFrame() => moveDirection = touchMove?.OnTouchDirection(fixdrag: false).AtHeight(0) ?? default;

    private void Walk(Vector3 direction)
    {
        FPSmotor.Move(direction);
        timer = MathF.Abs(direction.X) < 0.5f && direction.Z > 0.5f ? timer + Time.Delta : 0;
        if (timer > timeToAutosprint)
            FPSmotor.Boost(SprintMultiplier);
    }
}
