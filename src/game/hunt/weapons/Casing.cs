namespace Tallgrass.Hunt;

/// <summary>Sends a spent casing tumbling to the right of the gun, and ends it with a clink where it would land.</summary>
public sealed class Casing : Component
{
    /// <summary>In metres a second.</summary>
    public float speed = 1.3f;

    public float flightTime = 0.75f;
    public Sound? landingSound;

    protected override void OnEnable()
    {
        var body = Require<Body>();
        var carried = Scene.Find<CharacterMotor>()?.Velocity ?? Vector3.Zero;
        body.Velocity += carried + (Transform.Right + Transform.Forward * 0.3f) * speed * Flair.Range(0.8f, 1.2f);
        body.Spin = Transform.Up * Flair.Range(12f, 24f) + Transform.Right * Flair.Range(-9f, 9f);
        After(flightTime, Land);
    }

    private void Land()
    {
        if (landingSound != null)
            Audio.PlayAt(landingSound, Transform.Position, pitch: Flair.Range(0.9f, 1.1f));
        Object.Destroy();
    }
}
