namespace Tallgrass.Tests;

/// <summary>What stands still together is drawn in fewer calls, and looks as it did drawn apart.</summary>
public sealed class FewerDrawsTests
{
    private static readonly Material[] Materials =
    [
        new(), new() { Color = new(1, 0, 0), Gloss = 0.5f }, new(Shading.Glass) { Color = new(0.6f, 0.8f, 1, 0.4f) }, new(),
    ];

    [ScreenFact]
    public void The_sections_of_one_mesh_cast_their_shadows_in_a_draw_for_each_run_of_solid_ones()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = Stage(window);
        Mesh[] posts = [.. Materials.Select((_, i) => Post(i))];
        var joined = new MeshBuilder();
        foreach (var (i, post) in posts.Index())
            joined.With(Color.White, section: i).Add(post);

        var apart = new SceneObject("Apart");
        foreach (var (i, post) in posts.Index())
            apart.Child("Post").Add(new MeshRenderer(post, Materials[i]));
        var (parts, partCalls) = Drawn(window, run);
        apart.DestroyNow();
        new SceneObject("Joined").Add(new MeshRenderer(joined.Build(), Materials));
        var (whole, calls) = Drawn(window, run);

        // The glass casts nothing, and parts the solid sections into two runs.
        Assert.Equal(partCalls - 1, calls);
        Assert.Equal(parts, whole);
    }

    [ScreenFact]
    public void Meshes_joined_draw_as_their_parts_did_in_as_many_calls_as_the_one_with_most_sections()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = Stage(window);
        // Each post has the sections of the one before it, and one more.
        Mesh[] posts = [.. Materials.Select((_, i) =>
        {
            var post = new MeshBuilder();
            for (int section = 0; section <= i; section++)
                post.With(Color.White, section).Add(Post(i, height: 0.5f * (section + 1), width: 0.8f - 0.15f * section));
            return post.Build();
        })];

        var apart = new SceneObject("Apart");
        foreach (var post in posts)
            apart.Child("Post").Add(new MeshRenderer(post, Materials));
        var (parts, partCalls) = Drawn(window, run);
        apart.DestroyNow();
        new SceneObject("Joined").Add(new MeshRenderer(Mesh.Join(posts), Materials));
        var (whole, calls) = Drawn(window, run);

        // Ten sections in the picture become four, and five runs of casters two.
        Assert.Equal(partCalls - 6 - 3, calls);
        Assert.Equal(parts, whole);
    }

    private static Mesh Post(int place, float height = 2, float width = 0.6f) =>
        new MeshBuilder().Box(new(place * 1.5f - 2.25f, height / 2, 0), new(width, height, width)).Build();

    /// <summary>Posts are put on a meadow and looked at from in front.</summary>
    private static TestRun Stage(GameWindow window)
    {
        var run = new TestRun(settings => settings with { Host = window });
        new Stage().Look(new(0, 4, -7), new(0, 0, 1));
        // Far out of sight, it keeps the shadows' box where the view puts it, whatever the extent of what is looked at.
        new SceneObject("Far post") { Transform = { Position = new(0, 0, -80) } }.Add(new MeshRenderer(Post(0), Materials[0]));
        return run;
    }

    private static (uint[] Pixels, int Calls) Drawn(GameWindow window, TestRun run)
    {
        for (int frame = 0; frame < 3; frame++)
        {
            run.Frames(1);
            window.Draw();
        }
        int calls = window.DrawCalls;
        using var image = window.Capture();
        using var bitmap = SkiaSharp.SKBitmap.FromImage(image);
        return ([.. bitmap.Pixels.Select(pixel => (uint)pixel)], calls);
    }
}
