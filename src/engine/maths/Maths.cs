namespace Tallgrass.Engine;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => value > 0 ? float.MinNative(value, 1) : 0;

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/>; the factor is clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, clamped to 0..1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="Progress"/>, easing in and out.</summary>
    public static float Smooth(float from, float to, float value)
    {
        float t = Progress(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float value, float target, float most) => value + Math.Clamp(target - value, -most, most);

    /// <summary>The remainder in [0, length), also for negative values.</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>Rises from 0 to <paramref name="length"/> and falls back, for ever.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float Turn(float from, float to) => Wrap(to - from + 180, 360) - 180;

    /// <summary>Takes one full turn off an angle beyond ±360, then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, min, max);
    }

    /// <summary>The blend factor that closes a gap at <paramref name="rate"/> a second, whatever the frame rate.</summary>
    public static float Ease(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
