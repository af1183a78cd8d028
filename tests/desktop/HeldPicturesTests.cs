/*
 * Checks that a texture marked DrawnOnly gives up its pixels once the GPU has it, and gets them
 * back unchanged when the GPU lets go. One test drives the texture store by hand, the other goes
 * through a window and its closing; both compare with Painted, which is never uploaded here.
 */
using Silk.NET.OpenGL;

namespace Tallgrass.Tests;

public sealed class HeldPicturesTests
{
    private static readonly Engine.Texture Painted =
        Engine.Texture.Paint("Coat", 37, 21, at => new Color(at.X, at.Y, 0.25f, 0.5f + at.X / 2));

    /// <summary>
    /// A new texture for each test, as being held changes its state; its pixels are a copy of
    /// Painted's.
    /// </summary>
    private static Engine.Texture Coat() => new("Coat", 37, 21, () => [.. Painted.Pixels]) { DrawnOnly = true };

    [ScreenFact]
    public void A_picture_that_is_only_drawn_lives_in_the_GPU_alone_while_the_scene_lasts_and_then_comes_back_whole()
    {
        using var window = new GameWindow(64, 64, Quality.Low);
        var gpu = new Gpu(GL.GetApi(NativeWindow.FindFunction), QualityLevel.For(Quality.Low, window.Driver));
        var (coat, panel) = (Coat(), Engine.Texture.Paint("Panel", 8, 8, _ => Color.White));

        // Reading the indexer is what uploads a texture, so the results are dropped.
        _ = (gpu.Textures[coat], gpu.Textures[panel]);
        Assert.Equal((true, false), (coat.IsHeldByRenderer, panel.IsHeldByRenderer));
        Assert.Throws<InvalidOperationException>(() => coat.Pixels);
        for (int sweep = 0; sweep < 30; sweep++)
            gpu.Textures.Sweep();
        // Thirty sweeps without use drop the panel, but not the coat, whose only pixels are on the
        // GPU.
        Assert.Equal((true, false), (gpu.Textures.Has(coat), gpu.Textures.Has(panel)));

        gpu.Textures.Sweep(everything: true);
        Assert.False(coat.IsHeldByRenderer);
        Assert.Equal(Painted.Pixels, coat.Pixels);
    }

    [ScreenFact]
    public void A_window_that_closes_gives_back_what_its_GPU_alone_held()
    {
        var coat = Coat();
        using (var window = new GameWindow(64, 64, Quality.Low))
        {
            using var run = new TestRun(settings => settings with { Host = window });
            var stage = new Stage();
            stage.Look(new(0, 1, -3), Vector3.Zero);
            stage.Show(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), new Material { Texture = coat });
            for (int frame = 0; frame < 2; frame++)
            {
                run.Frames(1);
                window.Draw();
            }
            Assert.True(coat.IsHeldByRenderer);
        }
        Assert.Equal(Painted.Pixels, coat.Pixels);
    }
}
