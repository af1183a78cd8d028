namespace Tallgrass.Content;

/// <summary>Declares the player with empty hands: the body that walks, the eyes, and the controls of both.</summary>
public class WalkerRig
{
    public const float EyeHeight = 1.7f;

    internal WalkerRig(Vector3 feet, float heading)
    {
        Object = new SceneObject("Player") { Layer = Layers.Player };
        Object.Transform.SetPose(feet, Quaternion.Euler(0, heading, 0));
        Head = Object.Child("Head", Vector3.Up * EyeHeight);
        View = Eyes(Head.Child("View"));

        Feet = Walk();
        Look = Object.Add(new FPSController
        {
            FPSmain = Head.Transform,
            FPSCamera = View,
            GunView = Head.Child("Gun view").Add(new Camera
            {
                fieldOfView = 44, near = 0.02f, far = 6, layers = LayerMask.Of(Layers.HeldGun),
                backdrop = Backdrop.None, drawOrder = 1,
            }),
            minimumY = -75, maximumY = 75,
            noiseX = 7, noiseY = 7,
        });
        Input = Object.Add(new FPSInputController { TouchSensMult = 0.12f });
        Object.Add<KeyAndMouseInput>();
    }

    public SceneObject Object { get; }
    public Camera View { get; }
    public FPSController Look { get; }
    public FPSInputController Input { get; }
    public SceneObject Head { get; }

    /// <summary>Tread as on the valley's turf until a scene says what its ground is.</summary>
    public Footsteps Feet { get; }

    private static Camera Eyes(SceneObject eyes)
    {
        var camera = eyes.Add(new Camera { near = 0.15f, layers = Layers.World });
        eyes.Add<IdleCamera>();
        eyes.Add<UnderWater>();
        eyes.Add<LayerCullDistances>().layerDistances.Add(new() { mask = LayerMask.Of(Layers.Trap), distance = 300 });
        return camera;
    }

    private Footsteps Walk()
    {
        Object.Add(CapsuleCollider.Upright(0.35f, 1.8f));
        // Nobody rides in the bed of the car, and who walks up to it stands far enough back to see its side, not only what
        // lies in its bed, under his eyes.
        var vehicles = LayerMask.Of(Layers.Car, Layers.Trailer);
        Object.Add(new CharacterMotor
        {
            forwardSpeed = 4.5f, backwardSpeed = 3.4f, standsOn = Layers.Solid | LayerMask.Of(Layers.Default, Layers.Boundary),
            keptFrom = vehicles, clearance = 0.45f,
        });
        return Object.Add(Soundscapes.HuntersFeet());
    }
}
