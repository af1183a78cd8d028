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
}
