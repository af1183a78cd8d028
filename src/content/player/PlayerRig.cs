namespace Tallgrass.Content;

/// <summary>Declares the hunter on foot: the body that walks, the eyes, the gun in hand and the controls of them all.</summary>
public sealed class PlayerRig
{
    public const float EyeHeight = 1.7f;

    private PlayerRig(Vector3 feet, float heading, Template? trap)
    {
        Object = new SceneObject("Player") { Layer = Layers.Player };
        Object.Transform.SetPose(feet, Quaternion.Euler(0, heading, 0));
        var head = Object.Child("Head", Vector3.Up * EyeHeight);
        View = Eyes(head.Child("View"));

        // The scene controller takes the first light below the player for the flashlight.
        Flashlight = head.Child("Flashlight", new(0.1f, -0.1f, 1.4f)).Add(new Light
        {
            kind = LightKind.Spot, color = Color.Hex(0x9c9890), intensity = 0, range = 60, cone = 64,
        });

        Walk();
        Look = Object.Add(new FPSController
        {
            FPSmain = head.Transform,
            FPSCamera = View,
            GunView = head.Child("Gun view").Add(new Camera
            {
                fieldOfView = 44, near = 0.02f, far = 6, layers = LayerMask.Of(Layers.HeldGun),
                backdrop = Backdrop.None, drawOrder = 1,
            }),
            minimumY = -75, maximumY = 75,
            noiseX = 7, noiseY = 7,
        });
        Mount = Object.Add(new GunHanddle
        {
            FPScamera = View,
            gunContainer = head.Child("Gun mount").Transform,
            distanceCounterMask = Layers.Shootable,
        });
        Input = Object.Add(new FPSInputController { TouchSensMult = 0.12f });
        Object.Add<KeyAndMouseInput>();

        Object.Add(new SphereCollider { centre = Vector3.Up, isTrigger = true });
        Controller = Object.Add(new PlayerController
        {
            interactiveRadius = 4,
            interactiveLayers = LayerMask.Of(Layers.Animal, Layers.Trap, Layers.Interactive),
            carLayer = LayerMask.Of(Layers.Car),
        });
        Object.Add<PlayerAttackEntity>();
        Placer = Object.Add(new TrapPlacer { trapTemplate = trap, groundLayers = LayerMask.Of(Layers.Ground) });
    }

    public SceneObject Object { get; }
    public Camera View { get; }
    public Light Flashlight { get; }
    public FPSController Look { get; }
    public GunHanddle Mount { get; }
    public FPSInputController Input { get; }
    public PlayerController Controller { get; }
    public TrapPlacer Placer { get; }

    public static PlayerRig Declare(Vector3 feet, float heading, Template? trap = null) =>
        Declaration.Build(() => new PlayerRig(feet, heading, trap));

    /// <summary>Joins the rig to the parts of the HUD that it drives, while the scene is still being declared.</summary>
    public void Attach(Scope scope, SliderTimer? placeTimer = null) =>
        (Mount.zoomScope, Look.scopeView, Placer.placeTimer) = (scope, scope.Object, placeTimer);

    private static Camera Eyes(SceneObject eyes)
    {
        var camera = eyes.Add(new Camera { near = 0.15f, layers = Layers.World });
        eyes.Add<IdleCamera>();
        eyes.Add<UnderWater>();
        eyes.Add<LayerCullDistances>().layerDistances.Add(new() { mask = LayerMask.Of(Layers.Trap), distance = 300 });
        return camera;
    }

    private void Walk()
    {
        Object.Add(CapsuleCollider.Upright(0.35f, 1.8f));
        Object.Add(new CharacterMotor { forwardSpeed = 4.5f, backwardSpeed = 3.4f });
        Object.Add(Soundscapes.HuntersFeet());
    }
}
