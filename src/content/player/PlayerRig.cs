namespace Tallgrass.Content;

/// <summary>Declares the hunter on foot: a walker with the chosen gun, a flashlight, traps, health and a reach.</summary>
public sealed class PlayerRig : WalkerRig
{
    private PlayerRig(Vector3 feet, float heading, Template? trap) : base(feet, heading)
    {
        // The scene controller takes the first light below the player for the flashlight.
        Head.Child("Flashlight", new(0.1f, -0.1f, 1.4f)).Add(new Light
        {
            kind = LightKind.Spot, color = Color.Hex(0x9c9890), intensity = 0, range = 60, cone = 64,
        });

        Mount = Object.Add(new GunHanddle
        {
            FPScamera = View,
            gunContainer = Head.Child("Gun mount").Transform,
            distanceCounterMask = Layers.Shootable,
        });

        Object.Add(new SphereCollider { centre = Vector3.Up, isTrigger = true });
        Controller = Object.Add(new PlayerController
        {
            interactiveRadius = 4,
            interactiveLayers = Layers.Animals | LayerMask.Of(Layers.Trap, Layers.Interactive),
            carLayer = LayerMask.Of(Layers.Car),
        });
        Object.Add<PlayerAttackEntity>();
        Placer = Object.Add(new TrapPlacer { trapTemplate = trap, groundLayers = LayerMask.Of(Layers.Ground) });
    }

    public GunHanddle Mount { get; }
    public PlayerController Controller { get; }
    public TrapPlacer Placer { get; }

    public static PlayerRig Declare(Vector3 feet, float heading, Template? trap = null) =>
        Declaration.Build(() => new PlayerRig(feet, heading, trap));

    /// <summary>Joins the rig to the parts of the HUD that it drives, while the scene is still being declared.</summary>
    public void Attach(Scope scope, SliderTimer? placeTimer = null) =>
        (Mount.zoomScope, Look.scopeView, Placer.placeTimer) = (scope, scope.Object, placeTimer);
}
