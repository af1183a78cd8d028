/*
 * Checks how many particles an emitter has alive and where they are, after running it for a set
 * time in a run made by the test.
 */
namespace Tallgrass.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void A_spray_keeps_its_rate_and_its_cone_stays_behind_and_dies_out_after_stopping()
    {
        using var run = new TestRun();
        var emitter = new SceneObject("Spray") { Transform = { Forward = Vector3.Right } }
            .Add(new ParticleEmitter { burst = 10, rate = 25, cone = 40, life = (3, 3) });

        run.Seconds(2.02f);
        emitter.Stop();
        emitter.Transform.Position = Vector3.Up * 50;
        run.Frames(5);

        // The burst of 10 and 25 × 2.02 = 50.5, cut to 50, make 60. A cone of 40 degrees opens 20
        // to each side, and the cosine of 20 degrees is about 0.9397. Moving the emitter after
        // Stop must not carry the particles along.
        Assert.Equal(60, emitter.Particles.Length);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.InRange(particle.Position.Normalized.X, 0.939f, 1));
        run.Seconds(3);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void A_flash_shorter_than_a_frame_is_still_there_to_be_drawn()
    {
        using var run = new TestRun();
        var flash = new SceneObject("Flash").Add(new ParticleEmitter { burst = 1, life = (0.02f, 0.02f) });

        run.Frames(1, each: 0.05f);

        Assert.Equal(1, flash.Particles.Length);
    }
}
