/*
 * Checks what a renderer's first frame prepares and what it leaves behind. One test counts shader
 * programs after the first frame, then brings on things that were hidden or absent and expects the
 * count to stand still. The other marks the window with a colour and reads a corner of it when the
 * renderer claims it and after each of two frames. Both make their own FrameRenderer on the
 * window's OpenGL context, in place of calling window.Draw.
 */
using Silk.NET.OpenGL;

namespace Tallgrass.Tests;

public sealed class RehearsalTests
{
    private static readonly Mesh Cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build();

    [ScreenFact]
    public void Nightfall_headlights_a_wood_that_casts_shadows_what_comes_to_rest_and_a_dive_find_their_shaders_made_when_first_shown()
    {
        using var window = new GameWindow(320, 180, Quality.Low);
        using var run = new TestRun(settings => settings with { Host = window });
        var gpu = new Gpu(GL.GetApi(NativeWindow.FindFunction), QualityLevel.For(Quality.Low, window.Driver));
        var renderer = new FrameRenderer(gpu, claimWindow: () => { });
        var stage = new Stage();
        stage.Look(new(0, 2, -9), new(0, 1, 0));
        var bark = new Engine.Texture("Bark", 2, 2, () => [0xff204060, 0xff406080, 0xff6080a0, 0xff80a0c0]);
        // The cube's 36 indices are split in two, so that one mesh has a solid half and a glass
        // half. The second level is the plain cube.
        var windowed = new Mesh(Cube.Vertices, Cube.Indices) { Sections = [new(0, 18), new(18, 36)] };
        stage.Show(new SceneObject("Cabin").Add(new MeshRenderer
        {
            levels = [new(windowed, UpTo: 50), new(Cube)], sharedMaterials = [new() { Gloss = 0.6f }, new(Shading.Glass)],
        }).Object).Transform.Position = new(-2, 1, 0);
        var wood = new SceneObject("Wood");
        wood.Add(new ScatterRenderer
        {
            levels = [new(Cube)], sharedMaterials = [new(Shading.Foliage) { Texture = bark }], placements = [new(new(2, 0, 0), 0, 1)],
        });
        var embers = new SceneObject("Embers").Add(new ParticleEmitter { burst = 20, playOnEnable = false });
        var headlight = new SceneObject("Headlight") { Transform = { Position = new(0, 1, -6) } };
        headlight.Add(new Light { kind = LightKind.Spot, range = 30, intensity = 2 });
        headlight.Child("Lens", default).Add(new MeshRenderer(Cube, new Material(Shading.Glow)));
        // The headlight and the wood are off, and the embers unplayed, before the first Draw, so
        // any shader they need must come from preparation and not from being seen.
        headlight.SetActive(false);
        wood.SetActive(false);
        var pond = new MeshBuilder().Sheet(2, 2, (u, v) => new(u * 6 - 3, 0, v * 6 - 3)).Build();
        stage.Show(pond, new Material(Shading.Water)).Transform.Position = new(0, 1, -4);

        renderer.Draw(320, 180);
        // The count after one frame is the whole allowance; a shader made in any later frame
        // raises it and fails the test.
        int made = gpu.Programs;
        // A sun that shines upwards leaves the scene in the dark.
        stage.Sun.Transform.Forward = Vector3.Up;
        headlight.SetActive(true);
        wood.SetActive(true);
        embers.Play();
        // Long enough, too, for the shadows of what stands still to be kept and copied out.
        for (int frame = 0; frame < 40; frame++)
        {
            // The pond lies at a height of 1 and spans z from -7 to -1, so this puts the eye half
            // a metre under its surface.
            if (frame == 30)
                stage.Look(new(0, 0.5f, -4), new(0, 0.5f, 0));
            run.Frames(1);
            renderer.Draw(320, 180);
        }

        Assert.Equal(made, gpu.Programs);
    }

    [ScreenTheory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.High)]
    public void A_first_frame_by_the_water_draws_nothing_into_the_window_before_it_is_claimed_and_leaves_no_trace(Quality quality)
    {
        using var window = new GameWindow(320, 180, quality);
        using var run = new TestRun(settings => settings with { Host = window });
        var gl = GL.GetApi(NativeWindow.FindFunction);
        uint[] corner = new uint[16];
        bool claimed = false;
        var renderer = new FrameRenderer(new Gpu(gl, QualityLevel.For(quality, window.Driver)), claimWindow: () =>
        {
            // The renderer may claim the window more than once. Only the first claim is read,
            // before the frame has been put there.
            if (claimed)
                return;
            claimed = true;
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            gl.ReadPixels(0, 0, 4u, 4u, PixelFormat.Rgba, PixelType.UnsignedByte, corner.AsSpan());
        });
        var stage = new Stage();
        stage.Look(new(0, 2, -9), new(0, 1, 0));
        var pond = new MeshBuilder().Sheet(2, 2, (u, v) => new(u * 6 - 3, 0, v * 6 - 3)).Build();
        stage.Show(pond, new Material(Shading.Water)).Transform.Position = new(0, 1, -4);
        // The window is filled with magenta first. If the corner is still magenta at the claim,
        // nothing has been drawn there; if no claim comes, it stays zero and the comparison fails.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(1, 0, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        renderer.Draw(320, 180);
        // Read before the second Draw. The scene does not advance between the two, so a difference
        // could only come from what the first frame did besides.
        var first = Corner();
        renderer.Draw(320, 180);

        Assert.All(corner, pixel => Assert.Equal(Color.Hex(0xff00ff).Packed, pixel));
        // What was drawn to make the look ready is covered.
        Assert.Equal(Corner(), first);

        uint[] Corner()
        {
            var pixels = new uint[16];
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            gl.ReadPixels(0, 0, 4u, 4u, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
            return pixels;
        }
    }
}
