using System.Runtime.InteropServices;

namespace Tallgrass.Engine;

/// <summary>
/// Throws particles along its object's forward axis. It draws on <see cref="Flair"/>, so it never changes what happens.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 512;

    private static readonly Curve Unchanging = new((0, 1));
    private static readonly Gradient Fading = new((0, Color.White), (1, Color.White with { A = 0 }));

    public ParticleLook look;
    public bool playOnEnable = true;

    /// <summary>How many particles each <see cref="Play"/> throws at once.</summary>
    public int burst;

    /// <summary>How many follow each second, until <see cref="Stop"/>.</summary>
    public float rate;

    /// <summary>In seconds, metres a second and metres across.</summary>
    public (float Least, float Most) life = (1, 1), speed = (1, 1), size = (0.2f, 0.2f);

    /// <summary>The whole width of the spray in degrees; 360 is all around.</summary>
    public float cone = 30;

    /// <summary>Of the ball in which particles start, in metres.</summary>
    public float radius;

    /// <summary>In metres a second squared; below 0, particles rise.</summary>
    public float gravity;

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float drag;

    /// <summary>Draws a particle as the streak that it covers in so many seconds.</summary>
    public float stretch;

    /// <summary>Whether particles move with the object; otherwise they stay behind in the world.</summary>
    public bool local;

    public Curve sizeOverLife = Unchanging;
    public Gradient colorOverLife = Fading;

    private readonly List<Particle> particles = [];
    private float owed;

    public bool IsPlaying { get; private set; }

    /// <summary>In the world, or in the object's space if <see cref="local"/>.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override (Vector3 Centre, float Radius) Extent => (Transform.Position, radius + speed.Most * life.Most + size.Most);

    public void Play()
    {
        IsPlaying = true;
        Emit(burst);
    }

    /// <summary>Throws no more; those under way live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
        {
            Vector3 position = Within(360) * Between((0, radius)), velocity = Within(cone) * Between(speed);
            if (!local)
                (position, velocity) = (Transform.ToWorld(position), Transform.Rotation * velocity);
            particles.Add(new(position, velocity, Between(size), Between(life), Between((0, 1))));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        particles.Clear();
    }

    protected internal override void OnLateFrame()
    {
        Advance(Time.Delta);
        if (!IsPlaying)
            return;
        owed += rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    private static float Between((float Least, float Most) range) =>
        Maths.Lerp(range.Least, range.Most, Flair.Value);

    private static Vector3 Within(float degrees)
    {
        float ahead = Between((MathF.Cos(degrees / 2 * Maths.ToRadians), 1)), aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        var (sin, cos) = MathF.SinCos(Between((0, MathF.Tau)));
        return new(cos * aside, sin * aside, ahead);
    }

    private void Advance(float seconds)
    {
        if (particles.Count == 0 || seconds == 0)
            return;
        var fall = (local ? Transform.Rotation.Inverted * Vector3.Down : Vector3.Down) * gravity * seconds;
        float kept = MathF.Exp(-drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // However slow the frames, the briefest flash is drawn once.
            particle.Age += MathF.Min(seconds / particle.Life, particle.Age == 0 ? 0.5f : 1);
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= 1);
    }
}
