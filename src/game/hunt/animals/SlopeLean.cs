namespace Tallgrass.Hunt;

/// <summary>Tilts an animal's model to the ground: along its length while it stands, and wholly once it lies.</summary>
public sealed class SlopeLean : Component
{
    /// <summary>The share of a sideways slope that a living animal leans with.</summary>
    private const float SideLean = 0.5f;

    public Transform? model;

    /// <summary>In metres, from its hind feet to its fore feet.</summary>
    public float length = 1;

    private Animal? animal;

    /// <summary>Since the model was last tilted.</summary>
    private float seconds;

    protected override void OnCreate() => animal = Get<Animal>();

    protected override void OnDisable() => seconds = 0;

    protected override void OnLateFrame()
    {
        seconds = animal is { IsVisible: true } ? seconds + Time.Delta : 0;
        if (model == null || animal is not { IsVisible: true, IsHoldingPose: false } || Physics.Ground is not { } ground
            || animal is Bird { IsDead: false })
            return;
        var heading = Quaternion.Facing(Transform.Forward.Level);
        var normal = new Vector3(-Slope(Vector3.Right) * (animal.IsDead ? 1 : SideLean), 1, -Slope(Vector3.Forward));
        var lean = Transform.Rotation.Inverted * heading * Quaternion.Between(Vector3.Up, normal);
        model.LocalRotation = model.LocalRotation.Blend(lean, Maths.Ease(10, seconds));
        seconds = 0;

        float Slope(Vector3 way)
        {
            Vector2 place = Transform.Position.XZ, step = (heading * way).XZ * length / 2;
            return (ground.HeightAt(place + step) - ground.HeightAt(place - step)) / length;
        }
    }
}
