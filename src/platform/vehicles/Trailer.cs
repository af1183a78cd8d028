namespace Tallgrass.Platform;

/// <summary>Rolls behind the car that its <see cref="HitchJoint"/> is tied to, and brakes with it.</summary>
public sealed class Trailer : Chassis
{
    /// <summary>
    /// Pushed backwards a trailer folds. Ours turns its wheels by this many times the fold, and so keeps in line.
    /// </summary>
    private const float ReverseHelp = 2.5f;

    private const float MostHelp = 55;

    protected override void OnPhysicsStep()
    {
        var car = Get<HitchJoint>()?.connectedBody?.Get<Chassis>();
        float fold = car is { Speed: < -0.1f } ? Maths.Turn(Transform.Forward.Heading, car.Transform.Forward.Heading) : 0;
        Roll(acceleration: 0, car?.Brakes ?? 1, steer: 0, Math.Clamp(fold * ReverseHelp, -MostHelp, MostHelp));
    }
}
