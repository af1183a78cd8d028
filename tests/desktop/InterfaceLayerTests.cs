/*
 * Measures the bytes an interface layer holds after a rehearsal and the paints that follow. A map
 * is on screen from the start and also on a hidden chart, while an album is on a hidden screen
 * only, so the map should stay and the album go.
 */
using Silk.NET.OpenGL;

namespace Tallgrass.Tests;

public sealed class InterfaceLayerTests
{
    private const int Side = 512;

    [ScreenFact]
    public void The_first_frame_keeps_what_it_shows_ready_to_be_shown_small_and_lets_go_of_what_only_its_rehearsal_drew()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window, Resources = GameContent.Library });
        var map = Engine.Texture.Paint("Map", Side, Side, at => new Color(at.X, at.Y, 0.5f));
        var album = Engine.Texture.Paint("Album", Side, Side, at => new Color(0.5f, at.X, at.Y));
        Declaration.Build(() => Boxes.Screen("Minimap", 0,
            Element("Near").Sized(2000).With(new Image { sprite = new TextureSprite(map) })));
        var chart = Declaration.Build(() => Boxes.Screen("Chart", 1,
            Element("Far").Sized(40).With(new Image { sprite = new TextureSprite(map) })).Inactive());
        Declaration.Build(() => Boxes.Screen("Album", 2,
            Element("Page").Sized(200).With(new Image { sprite = new TextureSprite(album) })).Inactive());
        run.Frames(1);
        var renderer = new FrameRenderer(new Gpu(GL.GetApi(NativeWindow.FindFunction),
            QualityLevel.For(Quality.Low, window.Driver)), claimWindow: () => { });
        using var layer = new InterfaceLayer(renderer);

        layer.Rehearse(320, 180);
        layer.Paint(320, 180);
        // The map takes 512 * 512 * 4 = 1,048,576 bytes, or 1,398,101 with its reduced copies. The
        // album's picture alone would add another 1,048,576 and reach the upper bound.
        long held = layer.HeldBytes;
        layer.Paint(320, 180);
        long second = layer.HeldBytes;
        chart.Object.Activate();
        run.Frames(1);
        layer.Paint(320, 180);

        // The map with its reduced copies, a third more, and not the album's picture besides.
        Assert.InRange(held, Side * Side * 4 * 4 / 3, Side * Side * 4 * 7 / 3 - 1);
        // Showing the chart draws the map small and adds no bytes, since the reduced copies were
        // there already.
        Assert.Equal((held, held), (second, layer.HeldBytes));
    }
}
