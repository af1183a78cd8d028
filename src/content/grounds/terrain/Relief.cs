namespace Tallgrass.Content;

/// <summary>
/// The land as people left it, with its tracks graded and its sites levelled, sampled once for all that builds on it.
/// </summary>
public sealed class Relief
{
    public const int Cells = 512;

    /// <summary>How far the land goes on beyond each edge of the map.</summary>
    public const float Surround = 2200;

    /// <summary>From the middle of a track to its verge.</summary>
    public const float TrackReach = 2.2f;

    private const float FordDepth = 0.2f, Far = 30;

    public Relief(GroundPlan plan)
    {
        var shape = new LandShape(plan);
        Heights = new(shape.HeightAt);
        Distant = new(-Surround, Ground.Size + 2 * Surround, Cells, shape.HeightAt);
        Forest = new(-500, Ground.Size + 1000, 400, shape.ForestAt);
        Tracks = [.. plan.Tracks.Select(track => Outlines.Spline([.. track.Select(place => place.AtHeight(0))], steps: 12))
            .Select(line => Array.ConvertAll(line, point => point.XZ))];
        FromTrack = MeasureTracks();
        FromSite = new(_ => Far);

        GradeTracks();
        Level(plan.Camp.At, Ground.CampRadius);
        OpenTheView(plan.Camp);
        foreach (var landmark in plan.Landmarks)
            Level(landmark.At, LandmarkModels.Of(landmark.Kind).Clearing * landmark.Size);
        foreach (var site in plan.RareCreature.Append(plan.LostHunter).OfType<Site>())
            Level(site.At, 5);
        Surface = Heights.ToSurface();
    }

    public Field Heights { get; }

    /// <summary>The same heights as the triangles that things stand on.</summary>
    public HeightField Surface { get; }

    /// <summary>The heights out to the horizon, coarsely.</summary>
    public Field Distant { get; }

    /// <summary>From 0 in the open to 1 under closed forest, to some way beyond the map.</summary>
    public Field Forest { get; }

    public Vector2[][] Tracks { get; }

    /// <summary>Metres to the middle of the nearest track, where one is near.</summary>
    public Field FromTrack { get; }

    /// <summary>Metres beyond the clearing of the camp or of another site, where one is near.</summary>
    public Field FromSite { get; }

    public static bool IsOnMap(Vector2 place) => place is { X: >= 0 and <= Ground.Size, Y: >= 0 and <= Ground.Size };

    public float HeightAt(Vector2 place) => (IsOnMap(place) ? Heights : Distant).At(place);

    public Vector3 NormalAt(Vector2 place) => (IsOnMap(place) ? Heights : Distant).NormalAt(place);

    /// <summary>Rewrites a field along every track, each point from its distance to the track and its value so far.</summary>
    public void StampTracks(Field field, float reach, Func<float, float, float> change)
    {
        foreach (var (from, to) in Tracks.SelectMany(track => track.Zip(track.Skip(1))))
        {
            field.Stamp((from + to) / 2, Vector2.Distance(from, to) / 2 + reach,
                (place, value) => change(Stroke.Distance(place, from, to), value));
        }
    }

    private Field MeasureTracks()
    {
        var distances = new Field(_ => Far);
        StampTracks(distances, Far, MathF.Min);
        return distances;
    }

    private void GradeTracks()
    {
        var graded = new Field(place =>
        {
            float share = Maths.Smooth(14, 3.5f, FromTrack.At(place));
            return share > 0 ? float.Lerp(Heights.At(place), MeanAround(place), share) : Heights.At(place);
        });
        graded.Values.CopyTo(Heights.Values, 0);
    }

    private float MeanAround(Vector2 place)
    {
        float sum = 0;
        for (int i = 0; i < 25; i++)
            sum += MathF.Max(Heights.At(place + new Vector2(i % 5 - 2, i / 5 - 2) * 4.5f), -FordDepth);
        return sum / 25;
    }

    /// <summary>Lets the land ahead of the camp fall away in a hollow curve, so that no brow hides the meadow from it.</summary>
    private void OpenTheView(Site camp)
    {
        const float Reach = 190;
        var ahead = (Quaternion.Euler(0, camp.Heading, 0) * Vector3.Forward).XZ;
        float top = Heights.At(camp.At), fall = MathF.Min(top - 1.2f, 5);
        Heights.Stamp(camp.At, Reach, (place, old) =>
        {
            float away = Vector2.Distance(place, camp.At), toward = Vector2.Dot((place - camp.At).Normalized, ahead);
            float share = Maths.Smooth(-0.2f, 0.8f, toward) * Maths.Smooth(Reach, 100, away) * Maths.Smooth(0, 2.5f, old);
            return float.Lerp(old, top - fall * (1 - MathF.Exp(-MathF.Max(away - Ground.CampFloor, 0) / 75)), share);
        });
    }

    private void Level(Vector2 centre, float radius)
    {
        float height = Heights.At(centre), skirt = radius * 2.2f + 6;
        Heights.Stamp(centre, skirt, (place, old) =>
            float.Lerp(old, height, Maths.Smooth(skirt, radius, Vector2.Distance(place, centre))));
        FromSite.Stamp(centre, radius + Far, (place, old) => MathF.Min(old, Vector2.Distance(place, centre) - radius));
    }
}
