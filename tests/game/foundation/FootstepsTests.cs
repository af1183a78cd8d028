/*
 * Walks a character for three seconds and measures its footsteps in the mixed output, to show that
 * loudness follows walking pace.
 */
namespace Tallgrass.Tests;

public class FootstepsTests
{
    /// <param name="push">How far the stick is pushed; the motor walks at its square.</param>
    [Theory]
    [InlineData(0.7f, 1, 0.25f)]
    [InlineData(1, 1, 0.5f)]
    [InlineData(1, 1.4f, 0.65f)]
    public void A_stride_is_as_loud_as_its_pace(float push, float boost, float heard)
    {
        var mixer = new Mixer();
        using var run = new TestRun(settings => settings with { Mixer = mixer });
        // 0.1 seconds at 1000 samples a second makes 100 samples, all 0.5. A push of 0.7 moves at
        // 0.49, so about 0.25 is heard.
        var step = new Sound("step", 0.1f, 1000, 1, () => [.. Enumerable.Repeat(0.5f, 100)]);
        _ = step.Samples;
        new SceneObject("Land").Add<GroundCollider>();
        var walker = new SceneObject("Walker");
        var motor = walker.Add(new CharacterMotor { moveDirection = Vector3.Forward * push * push, boostMults = boost });
        walker.Add(new Footsteps { steps = [step] });

        float loudest = 0;
        // One frame of sound for two channels, read once a frame so that the mixer keeps step with
        // the game.
        float[] stereo = new float[Mixer.SampleRate / 60 * 2];
        for (int frame = 0; frame < 180; frame++)
        {
            run.Frames(1);
            mixer.Read(stereo);
            loudest = MathF.Max(loudest, stereo.Max());
        }

        Assert.True(motor.Transform.Position.Z > 3, "It hardly walked.");
        Assert.Equal(heard, loudest, 0.02f);
    }
}
