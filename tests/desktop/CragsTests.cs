/*
 * Draws the same hillside from above with a fine and a coarse mesh and compares the brightness of
 * the two pictures. Both meshes take their heights from Face and share one material with its
 * height texture, so the shading should hardly depend on the triangles.
 */
using SkiaSharp;

namespace Tallgrass.Tests;

public sealed class CragsTests
{
    /// <summary>
    /// A steady slope with waves across it, sampled every 10 m over the 640 m that the meshes span.
    /// </summary>
    private static readonly HeightField Face = HeightField.Sample(64, 10,
        place => 0.7f * (place.Y + 320) + 40 * MathF.Sin(place.X / 37) + 25 * MathF.Sin(place.Y / 23), new(-320));

    [ScreenFact]
    public void A_far_face_is_shaded_by_the_land_not_by_the_triangles_across_it()
    {
        // Declared before the run that uses it as host, so it is disposed after it.
        using var window = new GameWindow(480, 360, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var stage = new Stage();
        RenderSettings.Current.fogDensity = 0;
        // From straight above, each pixel looks at the same place of the map whatever the mesh.
        stage.Look(new(0, 1700, 0), new(0, 0, 1), fieldOfView: 16);
        var land = new Material(Shading.Terrain) { Texture = Texture.Paint("Rock", 4, 4, _ => Color.Grey with { A = 0 }) };
        land.SetTexture(HeightTexture.Property, new HeightTexture(Face));

        // Quads of 10 m against quads of 160 m.
        var (fine, coarse) = (Picture(64), Picture(4));

        float differs = 0;
        for (int y = fine.Height / 3; y < fine.Height * 2 / 3; y++)
        {
            for (int x = fine.Width / 3; x < fine.Width * 2 / 3; x++)
                differs += MathF.Abs(Brightness(fine.GetPixel(x, y)) - Brightness(coarse.GetPixel(x, y)));
        }
        // The middle third each way is a ninth of the pixels, so this is the mean difference, on a
        // scale of 255.
        Assert.InRange(differs / (fine.Width * fine.Height / 9f), 0, 8);

        SKBitmap Picture(int quads)
        {
            var mesh = GridMesh.Of(quads, quads, (column, row) =>
            {
                var place = new Vector2(column, row) * (640f / quads) - new Vector2(320);
                // Each normal points straight up, so relief can't come from the mesh; the
                // coordinates run from 0 to 1 over the map, whatever the count of quads.
                return new(place.AtHeight(Face.HeightAt(place)), Vector3.Up, uint.MaxValue, (place + new Vector2(320)) / 640);
            });
            stage.Show(mesh, land);
            return SKBitmap.FromImage(window.Capture());
        }

        static float Brightness(SKColor color) => (color.Red + color.Green + color.Blue) / 3f;
    }
}
