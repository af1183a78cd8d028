namespace Tallgrass.Platform;

/// <summary>One wheel's hold on the ground during one step. All of a vehicle's tyres take turns until they agree.</summary>
internal struct Tyre
{
    /// <summary>Side force for each radian of slip, as a share of the load.</summary>
    private const float Cornering = 14;

    /// <summary>The share of its drift from the anchor that a standing wheel takes back in a step.</summary>
    private const float Recall = 0.1f;

    /// <summary>
    /// The wheels behind hold more than those that steer, so that too fast a corner runs wide rather than spins.
    /// </summary>
    private const float RearHold = 1.35f;

    private readonly Wheel wheel;
    private readonly Vector3 point, ahead, across, pull;
    private readonly float massAhead, massAcross, give, limit, drive, brake;
    private Vector2 impulse;

    /// <param name="drive">The engine's share for this wheel, as an impulse.</param>
    /// <param name="brake">The most that its brake can take, as an impulse.</param>
    public Tyre(Body body, Wheel wheel, Handling handling, float drive, float brake)
    {
        const float Step = Time.PhysicsStep;
        (this.wheel, this.drive, this.brake) = (wheel, drive, brake);
        Vector3 normal = wheel.Ground.Normal, up = body.Transform.Up;
        ahead = (Quaternion.Around(up, wheel.SteerAngle) * body.Transform.Forward).AlongPlane(normal).Normalized;
        across = Vector3.Cross(normal, ahead);

        // Gripping above the ground shortens the lever that would turn the vehicle over.
        point = wheel.Ground.Point + up * (Vector3.Dot(body.Centre - wheel.Ground.Point, up) * (1 - handling.Roll));
        (massAhead, massAcross) = (body.MassAt(point, ahead), body.MassAt(point, across));
        limit = wheel.Load * handling.Grip * (wheel.steers ? 1 : RearHold);
        give = MathF.Abs(Vector3.Dot(body.Velocity, ahead)) / (Cornering * wheel.Load);
        pull = Vector3.Down * (Physics.Gravity * Step) + (wheel.Ground.Point - wheel.Anchor ?? default) * (Recall / Step);
    }

    public void Grip(Body body)
    {
        float rolling = Vector3.Dot(body.VelocityAt(point) + pull, ahead);
        float along = Math.Clamp(Math.Clamp(impulse.X - rolling * massAhead, drive - brake, drive + brake), -limit, limit);
        body.AddImpulse(ahead * (along - impulse.X), point);

        float sliding = Vector3.Dot(body.VelocityAt(point) + pull, across);
        float left = MathF.Sqrt(limit * limit - along * along / 2);
        float side = Math.Clamp(impulse.Y - (sliding + give * impulse.Y) / (1 / massAcross + give), -left, left);
        body.AddImpulse(across * (side - impulse.Y), point);

        impulse = new(along, side);
        wheel.RollingSpeed = rolling;
    }
}
