namespace Tallgrass.Engine;

/// <summary>Where a sound comes from, and the distances in metres at which it starts to fade and is gone.</summary>
internal readonly record struct SoundPlace(Vector3 Point, float Near, float Far)
{
    /// <summary>The air halves what is left of the treble over this many metres.</summary>
    private const float TrebleHalving = 45;

    /// <summary>The volume in the left and right ear, and how much treble arrives, from 0 to 1.</summary>
    public (Vector2 Ears, float Brightness) HeardBy(Transform listener)
    {
        var offset = listener.Rotation.Inverted * (Point - listener.Position);
        float distance = offset.Length();
        float volume = (distance <= Near ? 1 : Near / distance) * (1 - Maths.Smooth(Far * 0.6f, Far, distance));

        // Nothing is heard by one ear only, and what is at arm's length is heard by both alike.
        var direction = offset / MathF.Max(distance, 1.5f);
        float side = 0.85f * direction.X;
        float behind = MathF.Max(0, -direction.Z);
        return (
            new Vector2(MathF.Sqrt(1 - side), MathF.Sqrt(1 + side)) * volume,
            (1 - 0.45f * behind) / (1 + distance / TrebleHalving));
    }
}
