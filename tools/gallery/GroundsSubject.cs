namespace Tallgrass.Tools;

/// <summary>
/// Each ground from four places at four times of day, at full size as on arrival, and as its map and its picture.
/// </summary>
public sealed class GroundsSubject : ISubject
{
    private const float EyeHeight = 1.7f;

    private static readonly (string Name, float SunAngle)[] Hours = [("dawn", 5), ("noon", 90), ("dusk", 174), ("night", 230)];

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
            gallery.Run(new SceneDefinition(id, () => ground.Declare()) { Prepare = ground.Prepare });
            var camera = new SceneObject("Camera").Add<Camera>();
            (string Name, Site From)[] places = [("camp", ground.Plan.Camp), .. Places.GetValueOrDefault(id, [])];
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
    }

    private static void DrawHours(Gallery gallery, Camera camera, Ground ground, (string Name, Site From)[] places)
    {
        using var sheet = gallery.Sheet($"ground-{ground.Id}", columns: 4, 512, 288);
        foreach (var hour in Hours)
        {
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
