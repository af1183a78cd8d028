namespace Tallgrass.Content;

/// <summary>An order of footfalls.</summary>
/// <param name="Phases">When in the stride each foot lands: left hind, right hind, left fore, right fore.</param>
/// <param name="Duty">The share of the stride for which a foot is on the ground.</param>
/// <param name="Rate">Strides a second for an animal of one kilogram.</param>
/// <param name="Vigour">From 0 to 1: how high the feet are lifted and how far the back flexes.</param>
public sealed record Gait(float[] Phases, float Duty, float Rate, float Vigour)
{
    public static readonly Gait Walk = new([0, 0.5f, 0.25f, 0.75f], 0.8f, 1.8f, 0);
    public static readonly Gait Trot = new([0, 0.5f, 0.5f, 0], 0.5f, 3.6f, 0.35f);
    public static readonly Gait HoofedGallop = new([0, 0.1f, 0.5f, 0.6f], 0.25f, 4.4f, 0.8f);
    public static readonly Gait PawedGallop = new([0, 0.1f, 0.6f, 0.5f], 0.2f, 4.4f, 1);
    public static readonly Gait Bound = new([0, 0, 0.5f, 0.5f], 0.2f, 4.4f, 1);

    /// <summary>A slow bound.</summary>
    public static readonly Gait Hop = new([0, 0, 0.45f, 0.5f], 0.5f, 2.2f, 0.5f);

    /// <summary>The running walk of those too heavy to leave the ground.</summary>
    public static readonly Gait Amble = new([0, 0.5f, 0.25f, 0.75f], 0.45f, 4, 0.25f);

    /// <summary>Whether the two hind feet push off together, so that the body rocks fore and aft.</summary>
    public bool Leaps => Phases[1] < 0.25f;

    /// <summary>The gait that an animal drops into from this sprint.</summary>
    public Gait Slower => this == Bound || this == Amble ? this : Trot;

    /// <summary>
    /// How long a stride takes, and for what share of it a foot is down. Legs too short for the speed step faster and, in a
    /// run, touch the ground more briefly.
    /// </summary>
    /// <param name="reach">How far a foot can sweep along the ground, in the same unit as the speed.</param>
    public (float Seconds, float Duty) Stride(float speed, float kilograms, float reach)
    {
        float seconds = 1 / (Rate * MathF.Pow(kilograms, -0.15f));
        float duty = Math.Clamp(reach / (speed * seconds), Duty * (Duty > 0.5f ? 0.85f : 0.5f), Duty);
        return (MathF.Min(seconds, reach / (speed * duty)), duty);
    }
}
