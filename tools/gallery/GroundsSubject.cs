/*
 * Photographs each ground in two passes. The first opens a ground once and reuses that run for
 * full-size views, a sheet with the sun at four angles, and a sheet with the map and the picture.
 * The second opens the ground afresh and goes close to the camp, the landmarks and one plant of
 * each kind. Open starts the run and adds a camera; Stand and the local Look then move that camera
 * and let frames play before a picture is taken.
 */
namespace Tallgrass.Tools;

/// <summary>
/// Each ground from four places at four times of day, at full size as on arrival, and as its map and its picture.
/// </summary>
public sealed class GroundsSubject : ISubject
{
    private const float EyeHeight = 1.7f;

    private static readonly (string Name, float SunAngle)[] Hours = [("dawn", 5), ("noon", 90), ("dusk", 174), ("night", 230)];

    /// <summary>
    /// Three views for each ground, to which Draw adds the camp, making four to a row in the sheet
    /// of hours. A ground without an entry gets the camp alone.
    /// </summary>
    private static readonly Dictionary<string, (string Name, Site From)[]> Places = new()
    {
        [Ground.Valley] = [("lake", new(new(505, 452), 12)), ("ridge", new(new(232, 505), 75)),
            ("forest", new(new(553, 227), 112))],
        [Ground.Plains] = [("water", new(new(552, 474), 345)), ("ridge", new(new(812, 524), 270)),
            ("outcrop", new(new(640, 415), 45))],
        [Ground.Delta] = [("lagoon", new(new(596, 468), 245)), ("marsh", new(new(356, 392), 35)),
            ("forest", new(new(690, 362), 35))],
        [Ground.Range] = [("cabin", new(new(522, 424), 125)), ("far end", new(new(520, 560), 45)),
            ("fence", new(new(552, 470), 70))],
    };

    public string Name => "grounds";

    public void Draw(Gallery gallery)
    {
        foreach (string id in Ground.Ids.Where(gallery.Wants))
        {
            var ground = Ground.Load(id);
            var camera = Open(gallery, ground);
            (string Name, Site From)[] places = [("camp", ground.Plan.Camp), .. Places.GetValueOrDefault(id, [])];
            // The sheets of the ground before have left the window at the size of their cells.
            gallery.Resize(1280, 720);
            foreach (var (name, from) in places)
            {
                Stand(gallery, camera, ground, from);
                gallery.Save($"ground-{id}-{name.Replace(' ', '-')}");
            }
            DrawHours(gallery, camera, ground, places);

            using var sheet = gallery.Sheet($"ground-{id}-map", columns: 2, 1000, 1000);
            sheet.Add("map", ground.Map);
            sheet.Add("picture", GroundPictures.Of(id).Texture);
        }
        // The prefix lets the close views be asked for by themselves, while a ground's id picks
        // both passes.
        foreach (string id in Ground.Ids.Where(id => gallery.Wants($"close-{id}")))
            DrawClose(gallery, Ground.Load(id));
    }

    private static Camera Open(Gallery gallery, Ground ground)
    {
        gallery.Run(new SceneDefinition(ground.Id, Declare) { Prepare = ground.Prepare });
        // Added once the run has begun, so that the camera joins the scene just declared.
        return new SceneObject("Camera").Add<Camera>();

        void Declare()
        {
            var (site, facing) = ground.PoseOf(ground.Plan.Camp);
            ground.Declare();
            if (ground.Plan.HasCamp)
                _ = new Camp(site, facing);
        }
    }

    /// <summary>The camp, each landmark and each kind of plant, as someone sees it who walks up to it.</summary>
    private static void DrawClose(Gallery gallery, Ground ground)
    {
        var (camp, facing) = ground.PoseOf(ground.Plan.Camp);
        var camera = Open(gallery, ground);
        using var sheet = gallery.Sheet($"ground-{ground.Id}-close", columns: 4, 640, 480);
        Look("camp", camp + facing * new Vector3(-7, 0.5f, 6), 8);
        foreach (var landmark in ground.Plan.Landmarks)
        {
            // A ring is seen from 4 away, other landmarks from farther the larger they are: a size
            // of 0.5 gives 13.
            float range = landmark.Kind == LandmarkKind.StoneRing ? 4 : 26 * landmark.Size;
            Look($"{landmark.Kind}", ground.PointAt(landmark.At) + Vector3.Up * 2, range);
        }
        // Crowns are treated as spheres of 0.8 of the mesh's radius, scaled with the plant. Ground
        // cover does not count.
        var crowns = (
            from stand in ground.Stands
            where !stand.Kind.IsGroundCover
            let bounds = stand.Kind.Levels(stand.Variant)[0].Mesh.Bounds
            from plant in stand.Placements
            select (Centre: plant.Position + bounds.Centre * plant.Scale, Radius: bounds.Radius * 0.8f * plant.Scale)).ToArray();
        foreach (var stand in ground.Stands.DistinctBy(stand => stand.Kind))
        {
            float size = stand.Kind.Levels(0)[0].Mesh.Bounds.Radius;
            // The nearest to the camp whose onlooker does not stand in the crown of another plant.
            var plant = stand.Placements.Where(plant => Relief.IsOnMap(plant.Position.XZ))
                .OrderBy(plant => plant.Position.DistanceTo(camp)).Take(40).MinBy(plant =>
            {
                // Each crown around the onlooker costs 1000, so a clear plant 50 from the camp
                // (score 50) beats one at 10 seen from inside a crown (score 1010). A plant is
                // still chosen if none of the 40 is clear. Crowns centred within 0.5 of the target
                // are skipped, which passes over the plant's own when its centre lies that near.
                var (target, range) = Aim(plant);
                var from = From(target, range);
                return crowns.Count(crown => crown.Centre.DistanceTo(target) > 0.5f &&
                    crown.Centre.DistanceTo(from) < crown.Radius + 0.3f) * 1000 + plant.Position.DistanceTo(camp);
            });
            var (aim, reach) = Aim(plant);
            Look("", aim, reach);

            (Vector3, float) Aim(Placement plant) =>
                (plant.Position + Vector3.Up * size * plant.Scale * 0.3f, 1.6f + size * plant.Scale * 0.6f);
        }

        // From a little to the side of the sun, unless something solid stands in the way there.
        void Look(string label, Vector3 target, float range)
        {
            // Tries five angles from the sun in this order and takes the first with a clear line.
            // The ray stops 2 short, so that what stands at the target does not count as in the
            // way. If all are blocked, the default angle of 35 is used regardless.
            var from = ((float[])[35, 80, -10, 125, -55]).Select(turn => From(target, range, turn))
                .FirstOrDefault(from => !Physics.Ray(from, (target - from).Normalized, range - 2, Layers.Solid, out _),
                    From(target, range));
            camera.Transform.SetPose(from, Quaternion.Facing(target - from));
            gallery.Frames(10);
            sheet.Capture(label);
        }

        Vector3 From(Vector3 target, float range, float turn = 35)
        {
            // The light travels along the transform's forward, so its level reverse leads towards
            // the sun, and an onlooker standing there at a turn of 0 has the sun behind.
            var sunward = -Scene.Require<DayTimeCycle>().Transform.Forward.Level.Normalized;
            return ground.PointAt((target + Quaternion.Euler(0, turn, 0) * sunward * range).XZ) + Vector3.Up * EyeHeight;
        }
    }

    private static void DrawHours(Gallery gallery, Camera camera, Ground ground, (string Name, Site From)[] places)
    {
        using var sheet = gallery.Sheet($"ground-{ground.Id}", columns: 4, 512, 288);
        foreach (var hour in Hours)
        {
            // The sun is set once for each hour, so with four places a row holds one hour and a
            // column one place.
            Scene.Require<DayTimeCycle>().Transform.Rotation = GroundSky.SunAt(hour.SunAngle);
            foreach (var (name, from) in places)
            {
                Stand(gallery, camera, ground, from);
                sheet.Capture($"{name}, {hour.Name}");
            }
        }
    }

    private static void Stand(Gallery gallery, Camera camera, Ground ground, Site site)
    {
        var (position, rotation) = ground.PoseOf(site);
        camera.Transform.SetPose(position + Vector3.Up * EyeHeight, rotation);
        gallery.Seconds(0.5f);
    }
}
