namespace Tallgrass.Tests;

public sealed class ShadowTests
{
    [ScreenFact]
    public void Changing_to_a_camera_close_by_goes_on_drawing_the_wide_shadows_a_share_at_a_time()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        var chance = new Random(7);
        Placement[] trees = [.. Enumerable.Range(0, 400)
            .Select(_ => new Placement(new(chance.Range(-90f, 90f), 0, chance.Range(-90f, 90f)), 0, 1))];
        new SceneObject("Wood").Add(new ScatterRenderer
        {
            levels = [new(new MeshBuilder().Ball(Vector3.Up * 3, 3).Build())], sharedMaterials = [new()], placements = trees,
        });
        stage.Look(new(0, 1.7f, 0), new(0, 1.7f, 10));
        for (int frame = 0; frame < 40; frame++)
            Draw();
        int steady = window.Triangles;

        var seat = new SceneObject("Seat").Add(new Camera { far = 2000 });
        seat.Transform.SetPose(new(1, 1.4f, 0.5f), Quaternion.Facing(Vector3.Forward));
        stage.Camera.Object.SetActive(false);
        Draw();

        Assert.InRange(window.Triangles, steady / 2, steady * 1.5f);

        void Draw()
        {
            run.Frames(1);
            window.Draw();
        }
    }

    [ScreenFact]
    public void The_sections_of_one_mesh_cast_the_shadows_of_their_parts_with_a_draw_for_each_solid_run()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        stage.Look(new(0, 4, -7), new(0, 0, 1));
        Material[] materials = [new(), new(Shading.Glass) { Color = new(0.6f, 0.8f, 1, 0.4f) }, new(), new() { Color = new(1, 0, 0) }];
        Mesh[] posts = [.. materials.Select((_, i) => new MeshBuilder().Box(new(i * 1.5f - 2.25f, 1, 0), new(0.6f, 2, 0.6f)).Build())];
        var joined = new MeshBuilder();
        foreach (var (i, post) in posts.Index())
            joined.With(Color.White, section: i).Add(post);
        // Far out of sight, it keeps the shadows' box where the view puts it, whatever the posts' own extent.
        new SceneObject("Far post") { Transform = { Position = new(0, 0, -80) } }.Add(new MeshRenderer(posts[0], materials[0]));

        var apart = new SceneObject("Apart");
        foreach (var (i, post) in posts.Index())
            apart.Child("Post").Add(new MeshRenderer(post, materials[i]));
        var (parts, partCalls) = Picture();
        apart.DestroyNow();
        new SceneObject("Joined").Add(new MeshRenderer(joined.Build(), materials));
        var (whole, calls) = Picture();

        // The glass casts nothing, and parts the solid sections into two runs.
        Assert.Equal(partCalls - 1, calls);
        Assert.Equal(parts, whole);

        (uint[] Pixels, int Calls) Picture()
        {
            for (int frame = 0; frame < 3; frame++)
            {
                run.Frames(1);
                window.Draw();
            }
            int drawn = window.DrawCalls;
            using var image = window.Capture();
            using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
            return ([.. bitmap.Pixels.Select(pixel => (uint)pixel)], drawn);
        }
    }
}
