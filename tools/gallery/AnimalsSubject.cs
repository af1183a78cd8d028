/*
 * Draws the animals onto contact sheets, to be judged by eye. Draw asks Gallery.Wants about each
 * part and draws the wanted ones in a fixed order. The earlier sheets share one stage, on which
 * Place shows a species at rest, a clip may then pose it, and the sheet captures it. The hits and
 * the wild animals are played as live scenes instead, with frames run between the captures. For
 * the wild ones OpenSide scores many places for the camera, by way of Aim, Eye, Crowns and
 * Nearness, and the view least blocked wins.
 */
namespace Tallgrass.Tools;

/// <summary>
/// Every species: all together without captions, and each from three sides with its face and its clips as strips.
/// </summary>
public sealed class AnimalsSubject : ISubject
{
    private const int StripFrames = 8;

    /// <summary>
    /// Names instead of enum values, so that Wildlife.Rare can stand among them. DrawPortraits goes
    /// through the enum itself and so draws only the enum's own.
    /// </summary>
    private static readonly string[] Species = [.. Enum.GetNames<Animal.AnimalType>(), Wildlife.Rare];

    public string Name => "animals";

    public void Draw(Gallery gallery)
    {
        var stage = gallery.NewStage();
        DrawLineup(gallery, stage, "lineup", _ => { });
        DrawLineup(gallery, stage, "lineup-dead", player =>
        {
            // Place raises a species that can flap, but a carcass has to lie on the ground, so the
            // parent that Place moved is put back.
            player.Transform.Parent?.Position = Vector3.Zero;
            player.Show(ClipNames.Death, 1);
        });
        DrawLineup(gallery, stage, "lineup-sprinting", player =>
            player.Show(player.Has(ClipNames.Flap) ? ClipNames.Flap : ClipNames.Sprint, 0.9f));
        foreach (int level in (int[])[1, 2])
        {
            // The chosen level's mesh becomes the only one, so that the camera's distance has no
            // say in which is drawn. Every species therefore needs at least three levels, 0 to 2.
            DrawLineup(gallery, stage, $"level-{level}", player =>
                player.Require<MeshRenderer>().levels = [new(player.Require<MeshRenderer>().levels[level].Mesh)]);
        }
        // A page holds four species, and DrawSides makes five captures, as many as the sheet has
        // columns, so each species fills a row. The page is part of the name that is asked for:
        // the fifth species is wanted as "sides-2-" and its name.
        foreach (var (page, group) in Species.Chunk(4).Index())
        {
            using var sheet = gallery.Sheet($"animals-sides-{page + 1}", 5, 400, 400);
            foreach (string species in group.Where(species => gallery.Wants($"sides-{page + 1}-{species}")))
                DrawSides(sheet, stage, species);
        }
        if (gallery.Wants("head-on"))
            DrawHeadOn(gallery, stage);
        if (gallery.Wants("dead-sides"))
            DrawDead(gallery, stage);
        foreach (string species in Species.Where(species => gallery.Wants($"clips-{species}")))
            DrawClips(gallery, stage, species);
        // The hits run stages of their own, so they come after every sheet of the shared one.
        if (gallery.Wants("hits"))
            DrawHits(gallery);
        if (gallery.Wants("portraits"))
            DrawPortraits(gallery);
        foreach (string ground in Ground.Ids.Where(ground => gallery.Wants($"wild-{ground}")))
            DrawWild(gallery, Ground.Load(ground));
    }

    private static void DrawPortraits(Gallery gallery)
    {
        using var sheet = gallery.Sheet("animals-portraits", 8, 200, 200);
        foreach (var species in Enum.GetValues<Animal.AnimalType>())
            sheet.Add($"{species}", Wildlife.Portrait(species).Texture);
    }

    /// <summary>One of each species going about its day, through a strong scope.</summary>
    private static void DrawWild(Gallery gallery, Ground ground)
    {
        gallery.Run(new SceneDefinition(ground.Id, () =>
        {
            LayerMeetings.Apply();
            ground.Declare();
            Populations.Declare(ground, new SceneObject("Wild"));
        })
        { Prepare = () => [.. ground.Prepare(), .. Populations.Prepare(ground)] });
        var camera = new SceneObject("Camera").Add<Camera>();
        gallery.Seconds(14);
        using var sheet = gallery.Sheet($"animals-wild-{ground.Id}", 4, 500, 375);
        var crowns = Crowns(ground);
        // The first animal found of each type is taken. The list is settled before the loop,
        // because the loop plays frames and so changes the scene as it goes.
        foreach (var animal in Scene.FindAll<Animal>().DistinctBy(animal => animal.animalType).ToList())
        {
            // The distance grows with the animal, to suit the fixed field of view: a size of 1 is
            // seen from 43 m, where 5 degrees span about 3.8 m, and a size of 2 from 68 m, where
            // they span about 5.9 m.
            float size = Wildlife.Model($"{animal.animalType}").Size, range = 18 + size * 25;
            camera.fieldOfView = 5;
            var (way, rise) = OpenSide(ground, crowns, animal, size, range);
            // The side is chosen once, but the animal goes on moving, so the camera is aimed again
            // before each frame.
            for (int frame = 0; frame < 40; frame++)
            {
                var target = Aim(animal, size);
                camera.Transform.SetPose(Eye(ground, animal, target, way * range, rise),
                    Quaternion.Facing(target - Eye(ground, animal, target, way * range, rise)));
                gallery.Frames(1);
            }
            sheet.Capture($"{animal.animalType} at {range:0} m, {animal.currentAnimation}");
        }
    }

    /// <summary>
    /// A bird is aimed at where it is, any other animal at 0.7 of its size above its position: 1.4
    /// up for a size of 2.
    /// </summary>
    private static Vector3 Aim(Animal animal, float size) =>
        animal.Transform.Position + Vector3.Up * size * (animal is Bird ? 0 : 0.7f);

    private static Vector3 Eye(Ground ground, Animal animal, Vector3 target, Vector3 away, float rise)
    {
        var from = ground.PointAt((target + away).XZ);
        // The eye stands on the ground, but is lifted to the water level for a bird and to the
        // target's height for the others, so that a hollow does not put it below them. With the
        // ground at 3 and a deer's target at 5, it ends up at 6.7.
        from.Y = MathF.Max(from.Y, animal is Bird ? Ground.WaterLevel : target.Y) + 1.7f + rise;
        return from;
    }

    /// <summary>The leafy heads of the trees and bushes, which have no colliders, as spheres.</summary>
    private static (Vector3 Centre, float Radius)[] Crowns(Ground ground) =>
    [
        .. from stand in ground.Stands
           where !stand.Kind.IsGroundCover && !stand.Kind.IsRigid && !stand.Kind.Floats
           let bounds = stand.Kind.Levels(stand.Variant)[0].Mesh.Bounds
           where bounds.Size.Y > 0.8f
           from plant in stand.Placements
           select (plant.Position + bounds.Centre * plant.Scale, bounds.Size.Level.Length() * 0.45f * plant.Scale),
    ];

    /// <summary>
    /// The direction, and for a bird how far above a hunter's eye, from which the fewest trunks, rocks and crowns stand near
    /// the line of sight.
    /// </summary>
    private static (Vector3 Way, float Rise) OpenSide(
        Ground ground, (Vector3 Centre, float Radius)[] crowns, Animal animal, float size, float range)
    {
        var target = Aim(animal, size);
        float[] rises = animal is Bird ? [0, 6, 12, 20] : [0];
        // The 24 steps of 15 degrees make a full circle. MinBy keeps the first of equal scores, so
        // in open country the view 50 degrees off the animal's heading wins.
        var ways = Enumerable.Range(0, 24)
            .Select(step => Quaternion.Euler(0, animal.Transform.Forward.Heading + 50 + step * 15, 0) * Vector3.Forward);
        return ways.SelectMany(way => rises.Select(rise => (way, rise))).MinBy(view =>
        {
            var from = Eye(ground, animal, target, view.way * range, view.rise);
            // Seventeen parallel rays, 0.35 apart, sweep a band 5.6 wide. They run level whatever
            // the rise, so they only tell the directions apart; the heights differ by the crowns,
            // which are held against the true line to the eye.
            int solid = Enumerable.Range(-8, 17).Count(lane => Physics.Ray(
                animal.Transform.Position + Vector3.Up * 1.5f + Vector3.Cross(view.way, Vector3.Up) * lane * 0.35f,
                view.way, range, Layers.Solid, out _));
            int leafy = crowns.Count(crown => Nearness(crown.Centre, target, from) < crown.Radius + size * 0.3f);
            // A crown weighs as much as six blocked rays, and the rise merely settles ties, since
            // 20 up adds just 0.2. Three rays and one crown seen from 12 up make 9.12, which loses
            // to nine rays at no rise.
            return solid + leafy * 6 + view.rise * 0.01f;
        });
    }

    /// <summary>How far a point lies from the segment between two others.</summary>
    private static float Nearness(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // The clamp keeps the nearest point between the two ends, so that a crown behind the eye
        // or beyond the animal is not taken to cover it: on a line from 0 to 10, a point at 14
        // gives 1.4, is held to 1 and lies 4 away. The ends must differ, or this divides zero by
        // zero.
        float t = Maths.Clamp01(Vector3.Dot(point - from, along) / along.LengthSquared());
        return point.DistanceTo(from + along * t);
    }

    private static void DrawLineup(Gallery gallery, Stage stage, string name, Action<ClipPlayer> pose)
    {
        if (!gallery.Wants(name))
            return;
        // The results are dropped: the call has the models made side by side before the loop asks
        // for them one by one. Wildlife.Model therefore has to bear calls from several threads at
        // once.
        Parallel.ForEach(Species, species => Wildlife.Model(species));
        using var sheet = gallery.Sheet($"animals-{name}", 7, 300, 260);
        foreach (string species in Species)
        {
            var player = Place(stage, species);
            bool flies = player.Has(ClipNames.Flap);
            // The pose comes after Place, because it may undo the height that Place gave.
            pose(player);
            stage.Frame(flies ? 45 : 62, flies ? 30 : 8);
            sheet.Capture("");
        }
    }

    private static void DrawSides(ContactSheet sheet, Stage stage, string species)
    {
        var player = Place(stage, species);
        var model = Wildlife.Model(species);
        foreach (var (yaw, pitch) in ((int, int)[])[(90, 2), (30, 8), (145, 25)])
        {
            stage.Frame(yaw, pitch);
            sheet.Capture($"{species}: {string.Join(" / ", model.Levels.Select(level => level.Mesh.TriangleCount))} triangles");
        }
        var face = (player.Transform.Find("Head") ?? player.Transform).Position + Vector3.Forward * model.Size * 0.1f;
        stage.Frame(40);
        // The offset is a multiple of the model's size, so that small and large heads fill their
        // cells alike.
        stage.Look(face + new Vector3(2.4f, 0.4f, 3) * model.Size, face, 10);
        sheet.Capture(species);
        string action = player.Has(ClipNames.Flap) ? ClipNames.Flap : ClipNames.Threaten;
        player.Show(action, 0.4f);
        // Looked up again, because the clip has just moved the head away from where it was at
        // rest.
        face = (player.Transform.Find("Head") ?? player.Transform).Position + Vector3.Forward * model.Size * 0.15f;
        stage.Look(face + new Vector3(2, 0.3f, 3.2f) * model.Size, face, 16);
        sheet.Capture(action);
    }

    /// <summary>
    /// A rifle's bullet landing on an animal that it does not kill, through the scope at the ranges of a hunt and as finely as
    /// a window 720 lines high shows it: a row for each shot, a column for each moment after it lands.
    /// </summary>
    private static void DrawHits(Gallery gallery)
    {
        // Seconds since the bullet landed. They have to rise, since only the step from the one
        // before is played: 0.04, then 0.08 more to reach 0.12.
        float[] after = [0.04f, 0.12f, 0.25f, 0.4f, 0.6f, 0.9f];
        using var sheet = gallery.Sheet("animals-hits", after.Length, 320, 240);
        foreach (var (species, range, facing, zoom) in ((Animal.AnimalType, float, float, float)[])
                 [(Animal.AnimalType.Stag, 50, 90, 4), (Animal.AnimalType.Stag, 100, 90, 4), (Animal.AnimalType.Stag, 150, 90, 6),
                  (Animal.AnimalType.Deer, 100, 60, 4), (Animal.AnimalType.Boar, 100, 120, 4), (Animal.AnimalType.Lion, 100, 180, 4)])
        {
            var stage = gallery.NewStage();
            LayerMeetings.Apply();
            new SceneObject("Ground") { Layer = Layers.Ground }.Add(new GroundCollider { field = HeightField.Flat() });
            var animal = Wildlife.Template(species).Create().Require<Animal>();
            var way = Quaternion.Euler(0, facing, 0) * Vector3.Forward;
            animal.Transform.SetPose(Vector3.Zero, Quaternion.Facing(way));
            (animal.targetPosition, animal.GetStageOfType(Animal.AnimalStage.IDLE)!.infiniteTime) = (way * 1000, true);
            gallery.Frames(30);

            // Read after the frames above, which may have moved the chest. The eye always stands
            // on the same side, so the facing alone decides what is hit: 90 is broadside, and 180
            // looks into the scope.
            var aim = animal.Transform.Find("Chest")!.Position;
            var eye = aim + new Vector3(0, 0.3f, -range);
            // A zoom of 4 narrows 60 degrees to 15 over 720 lines. A cell of 240 lines shows the
            // middle third of that, about 5 degrees. The 240 has to stay equal to the height of
            // the sheet's cells.
            stage.Look(eye, aim, Scoped(60 / zoom, 240));
            stage.Sun.Transform.Angles = new(42, 42, 0);
            // The rifle is made only to get at its bullet template. The bullet is created ahead of
            // the eye, already pointing at the chest, and is given its speed by hand.
            var rifle = Resources.Require<Template>("Guns/woodsman").Create();
            var bullet = rifle.Require<GunV2>().bulletTemplate!.Create(eye + Vector3.Forward, Quaternion.Facing(aim - eye));
            rifle.DestroyNow();
            bullet.Require<Body>().Velocity = bullet.Transform.Forward * 800;
            // The bullet's end counts as its landing, from which the moments are measured.
            while (bullet.IsAlive())
                gallery.Frames(1);
            float since = 0;
            foreach (float moment in after)
            {
                gallery.Seconds(moment - since);
                since = moment;
                sheet.Capture($"{species} at {range:0} m, {moment:0.00} s");
            }
        }
    }

    /// <summary>Each species from straight ahead at a hunter's eye, standing and at full tilt, as it looks when it charges.</summary>
    private static void DrawHeadOn(Gallery gallery, Stage stage)
    {
        using var sheet = gallery.Sheet("animals-head-on", 8, 260, 260);
        foreach (string species in Species)
        {
            // The -1 plays no clip and leaves the animal standing; the others are shares of the
            // clip. With the face that makes four cells for a species, so two species share a row
            // of eight.
            foreach (float stride in (float[])[-1, 0.2f, 0.6f])
            {
                var player = Place(stage, species);
                string clip = player.Has(ClipNames.Flap) ? ClipNames.Flap : ClipNames.Sprint;
                if (stride >= 0)
                    player.Show(clip, stride);
                stage.Frame(0, 4);
                sheet.Capture(stride < 0 ? species : "");
            }
            // Shown without Place, so a bird is not raised here. The camera goes by the head and
            // needs no fixed height.
            var face = (stage.Show(Wildlife.Bare(species)).Transform.Find("Head") ?? stage.Camera.Transform).Position;
            float size = Wildlife.Model(species).Size;
            stage.Look(face + new Vector3(0, 0.1f, 3.2f) * size, face, 14);
            sheet.Capture("face");
        }
    }

    /// <summary>The field of view of a cell of a given height that shows a part of a 720 lines high view, as finely.</summary>
    private static float Scoped(float view, int lines) =>
        2 * MathF.Atan(MathF.Tan(view / 2 * Maths.ToRadians) * lines / 720) * Maths.ToDegrees;

    /// <summary>
    /// Each carcass low from both sides, from its head and from above, where a sagging back, a limb through the ground or a
    /// wing standing up shows.
    /// </summary>
    private static void DrawDead(Gallery gallery, Stage stage)
    {
        using var sheet = gallery.Sheet("animals-dead-sides", 4, 320, 220);
        foreach (string species in Species)
        {
            // Four views fill the four columns, so each species has a row, and its first cell, the
            // only one with a yaw of 90, bears the name.
            foreach (var (yaw, pitch) in ((int, int)[])[(90, 3), (-90, 3), (0, 3), (60, 70)])
            {
                var player = Place(stage, species);
                player.Transform.Parent?.Position = Vector3.Zero;
                player.Show(ClipNames.Death, 1);
                stage.Frame(yaw, pitch);
                sheet.Capture(yaw == 90 ? species : "");
            }
        }
    }

    private static void DrawClips(Gallery gallery, Stage stage, string species)
    {
        using var sheet = gallery.Sheet($"animals-clips-{species}", StripFrames, 250, 170);
        foreach (var clip in Wildlife.Model(species).Clips.Where(clip => clip.Name != ClipNames.Idle))
        {
            var player = Place(stage, species);
            if (clip.Name == ClipNames.Death)
                player.Transform.Parent?.Position = Vector3.Zero;
            stage.Frame(clip.Name == ClipNames.Death ? 60 : 88, clip.Name == ClipNames.Death ? 14 : 3, 0.8f);
            for (int frame = 0; frame < StripFrames; frame++)
            {
                // A loop ends where it begins, so it is cut into eighths, from 0 to 0.875, and no
                // pose comes twice. Any other clip is divided by 7, so that the last cell shows
                // its very end, 7 / 7 = 1.
                player.Show(clip.Name, frame / (StripFrames - (clip.Loops ? 0 : 1f)));
                sheet.Capture(frame == 0 ? $"{clip.Name}, {clip.Seconds:0.00} s" : "");
            }
        }
    }

    /// <summary>Shows a species at rest, a bird above the ground.</summary>
    private static ClipPlayer Place(Stage stage, string species)
    {
        var shown = stage.Show(Wildlife.Bare(species));
        // The player sits on the first child of what the stage shows. The height is set on the
        // outer object, which callers reach as the player's parent when they lower a carcass.
        var player = shown.Transform.Children[0].Require<ClipPlayer>();
        // A Flap clip is what marks a flier in these sheets.
        shown.Transform.Position = player.Has(ClipNames.Flap) ? Vector3.Up : Vector3.Zero;
        return player;
    }
}
