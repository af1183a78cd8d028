/*
 * Makes a template for a flash that can be played again and again from one object. Each activation
 * starts the emitters and wakes the glare; timers then put out the glare after 0.05 seconds and
 * the whole effect after one.
 */
namespace Tallgrass.Content;

/// <summary>Fire, light and smoke at the muzzle. It plays each time that it is activated, and then deactivates itself.</summary>
internal static class MuzzleFlash
{
    private const float FlashSeconds = 0.05f;

    private static readonly Gradient Burning =
        new((0, Color.Hex(0xffe2b0, 0.7f)), (0.6f, Color.Hex(0xffa858, 0.5f)), (1, Color.Hex(0xc83c0a, 0)));

    /// <param name="size">1 for a deer rifle.</param>
    public static Template Of(float size) => new("Muzzle flash", effect =>
    {
        effect.Child("Jet", new(0, 0, 0.03f)).Add(Fire(size, count: 7, cone: 10, speed: 12, across: 0.12f));
        effect.Child("Tongues").Add(Fire(size, count: 22, cone: 165, speed: 2.6f, across: 0.026f)).stretch = FlashSeconds;
        effect.Child("Sparks").Add(Sprays.Sparks(cone: 35));
        effect.Child("Smoke", new(0, 0, 0.06f)).Add(Sprays.Cloud(Color.Hex(0xdcdcd8, 0.24f), 0.3f * size, seconds: 0.9f));

        var glare = effect.Child("Glare", new(-0.05f, 0.1f, 0.1f));
        glare.Add(new Light { color = Color.Hex(0xffb866), intensity = 1.2f * size, range = 7 });
        glare.Add(new TimedObjectDisabler { time = FlashSeconds });

        // The glare's timer has switched off the glare itself, so activating the parent would not
        // bring it back without this.
        effect.Add(new ObjectEvents { onEnabled = { glare.Activate } });
        // Outlasts the smoke, which lives for up to 0.9 seconds.
        effect.Add(new TimedObjectDisabler { time = 1 });
        // Comes last, so that the children already exist.
        effect.SetLayerBelow(Layers.HeldGun);
    });

    /// <summary>
    /// For size 1 the jet's speeds run from 4.8 to 12, so its fastest flame travels about 0.6 to
    /// 0.8 in its life.
    /// </summary>
    private static ParticleEmitter Fire(float size, int count, float cone, float speed, float across) => new()
    {
        look = ParticleLook.Flame, local = true, burst = count, cone = cone, colorOverLife = Burning,
        life = (FlashSeconds, FlashSeconds * 1.3f), speed = (speed * size * 0.4f, speed * size),
        size = (across * size * 0.7f, across * size),
    };
}
