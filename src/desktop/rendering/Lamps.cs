namespace Tallgrass.Desktop;

/// <summary>Chooses the few lamps that light a view.</summary>
internal static class Lamps
{
    /// <summary>How far beyond its own range a lamp's pool of light is still worth drawing, in metres.</summary>
    private const float Noticed = 120;

    /// <summary>The sun's height, as a sine, below which a fire starts to light the ground.</summary>
    private const float Twilight = 0.2f;

    private static readonly List<(float Distance, int Index)> Candidates = [];

    /// <summary>Returns whether they are worth their cost on a slow machine: by day, only a beam shows.</summary>
    public static bool WriteNearest(ref ViewUniforms view, in Frustum frustum)
    {
        Candidates.Clear();
        for (int i = 0; i < Light.All.Count; i++)
        {
            var lamp = Light.All[i];
            float distance = lamp.Transform.Position.DistanceTo(frustum.Origin) - lamp.range;
            if (lamp is { kind: not LightKind.Sun, intensity: > 0, range: > 0 } && distance < Noticed
                && frustum.Touches(lamp.Transform.Position, lamp.range))
                Candidates.Add((distance, i));
        }
        Candidates.Sort();

        int count = Math.Min(Candidates.Count, ViewUniforms.MostLamps);
        view.Lamps = default;
        bool shows = view.ToSun.Y < Twilight;
        for (int i = 0; i < count; i++)
        {
            var lamp = Light.All[Candidates[i].Index];
            view.Lamps[i] = Describe(lamp, Candidates[i].Distance);
            shows |= lamp.kind == LightKind.Spot;
        }
        return shows;
    }

    private static ViewUniforms.Lamp Describe(Light lamp, float distance)
    {
        float fade = Maths.Progress(Noticed, Noticed * 0.7f, distance);
        float edge = MathF.Cos(lamp.cone / 2 * Maths.ToRadians), sharpness = 1.4f / MathF.Max(1 - edge, 1e-4f);
        return new(
            new(lamp.Transform.Position, 1 / (lamp.range * lamp.range)),
            new(Lighting.Linear(lamp.color) * lamp.intensity * fade, 0),
            lamp.kind == LightKind.Spot ? new Vector4(-lamp.Transform.Forward, -edge) * sharpness : Vector4.UnitW);
    }
}
