/*
 * Paints one interface by Paint and then by Rehearse onto the same surface, and looks for two
 * colours in the result. Red belongs to a hidden element on a screen that is on, blue to an
 * element on a screen that is off, so each colour stands for one way of being out of sight.
 */
using SkiaSharp;

namespace Tallgrass.Tests;

public sealed class InterfacePainterTests
{
    [Fact]
    public void A_rehearsal_paints_what_is_hidden_and_the_screens_that_are_off_and_a_frame_paints_neither()
    {
        using var run = TestRun.WithContent();
        Declaration.Build(() => Boxes.Screen("Shown", 0,
            Element("Hidden").Sized(60).At(Anchor.Left, 40).With(new Image { color = Color.Hex(0xff0000) }).Inactive()));
        Declaration.Build(() => Boxes.Screen("Off", 1,
            Element("Away").Sized(60).At(Anchor.Right, -40).With(new Image { color = Color.Hex(0x0000ff) })).Inactive());
        run.Frames(1);
        using var surface = SKSurface.Create(new SKImageInfo((int)Device.ScreenSize.X, (int)Device.ScreenSize.Y));
        using var painter = new InterfacePainter(_ => null);

        Assert.Equal((false, false), Colours(painter.Paint));
        Assert.Equal((true, true), Colours(painter.Rehearse));

        (bool Red, bool Blue) Colours(Action<SKCanvas> paint)
        {
            // Both passes share the surface, so it is wiped first; otherwise colours from an
            // earlier pass would count for the later one.
            surface.Canvas.Clear(SKColors.Black);
            paint(surface.Canvas);
            using var picture = SKBitmap.FromImage(surface.Snapshot());
            return (picture.Pixels.Any(pixel => pixel.Red > 200 && pixel.Blue < 50),
                picture.Pixels.Any(pixel => pixel.Blue > 200 && pixel.Red < 50));
        }
    }
}
