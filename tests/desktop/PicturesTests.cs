/*
 * Draws two copies of a two-coloured board from far away, one of them turned by 180 degrees, and
 * reads a pixel from the middle of each to see which side it shows.
 */
using SkiaSharp;

namespace Tallgrass.Tests;

public sealed class PicturesTests
{
    [ScreenFact]
    public void A_far_copy_shows_the_side_of_its_model_that_faces_the_eye()
    {
        // Red fills z from 0.1 to 0.3 and blue from -0.3 to -0.1. The eye is at z = -300, so the
        // unturned board must show blue and the turned one red.
        var board = new MeshBuilder().With(new(1, 0, 0)).Box(new(0, 1, 0.2f), new(2, 2, 0.2f))
            .With(new(0, 0, 1)).Box(new(0, 1, -0.2f), new(2, 2, 0.2f)).Build();
        using var window = new GameWindow(640, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        RenderSettings.Current.fogDensity = 0;
        stage.Look(new(0, 1, -300), new(0, 1, 0), fieldOfView: 4);
        new SceneObject("Boards").Add(new ScatterRenderer
        {
            levels = [new(board, 50), Impostor.Of("Board", board, pattern: null)], sharedMaterials = [new()],
            placements = [new(new(-1.5f, 0, 0), 0, 1), new(new(1.5f, 0, 0), 180, 1)],
        });

        using var picture = SKBitmap.FromImage(window.Capture());

        Assert.True(At(-1.5f, 1) is { Blue: > 100, Red: < 60 }, $"{At(-1.5f, 1)} is not the blue back");
        Assert.True(At(1.5f, 1) is { Red: > 100, Blue: < 60 }, $"{At(1.5f, 1)} is not the red front");

        SKColor At(float x, float y)
        {
            // Screen heights count from the bottom and bitmap rows from the top, hence the flip.
            var pixel = stage.Camera.WorldToScreen(new(x, y, 0));
            return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
        }
    }
}
